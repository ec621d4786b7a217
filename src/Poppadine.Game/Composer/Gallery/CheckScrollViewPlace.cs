namespace Poppadine.Game.Composer.Gallery;

/// <summary>Tells when a list has been scrolled to its end.</summary>
public sealed class CheckScrollViewPlace(ScrollView scrollView) : Behaviour
{
    private const float NearTheEnd = 0.97f;

    private readonly ScrollReachedEnd reached = new() { didIt = true };

    public event EventHandler<ScrollReachedEnd>? onScrollReachedEnd;

    public void CheckScrollView()
    {
        if (scrollView.Progress >= NearTheEnd)
        {
            onScrollReachedEnd?.Invoke(this, reached);
        }
    }

    protected override void Awake() => scrollView.Scrolled += CheckScrollView;

    // A list that has nowhere further to go never reports a new position.
    protected override void Update()
    {
        if (scrollView.Progress >= 1)
        {
            CheckScrollView();
        }
    }

    public sealed class ScrollReachedEnd : EventArgs
    {
        public bool didIt;
    }
}
