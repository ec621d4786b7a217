namespace Poppadine.Game.Core.Ads;

/// <summary>The strip at the bottom of the screen, whose design changes now and then.</summary>
public sealed class BannerAd(SceneObject strip) : AdUnit
{
    private const float SecondsADesign = 30;

    private float secondsLeft;

    public event Action? Presented;

    public event Action? Dismissed;

    /// <summary>Does nothing until one has been loaded.</summary>
    public void Display()
    {
        if (IsLoaded && !strip.IsActive)
        {
            strip.Show();
            Presented?.Invoke();
        }
    }

    public void Hide()
    {
        if (strip.IsActive)
        {
            strip.Hide();
            Dismissed?.Invoke();
        }
    }

    public void Destroy()
    {
        Hide();
        IsLoaded = false;
    }

    protected override void LateUpdate()
    {
        if (strip.IsLive && (secondsLeft -= Watched) <= 0)
        {
            secondsLeft = SecondsADesign;
            PutNextDesignIn(strip);
        }
    }
}
