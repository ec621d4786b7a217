namespace Poppadine.Game.Core.Ads;

/// <summary>An advertisement that covers the game and counts down.</summary>
public abstract class FullScreenAd(float seconds) : AdUnit
{
    public SceneObject screen = null!;
    public SceneObject designPlace = null!;
    public SceneObject closeButton = null!;
    public Label countdown = null!;
    public Slider progress = null!;

    private Routine? playing;

    public event Action? Opened;

    public event Action? ShowFailed;

    public event Action? Closed;

    public bool FailsToShow { get; set; }

    public bool IsOpen => screen.IsActive;

    /// <summary>A second request while one is open is passed over.</summary>
    public void Show()
    {
        if (IsOpen)
        {
            return;
        }

        if (!IsLoaded || FailsToShow)
        {
            ShowFailed?.Invoke();
            return;
        }

        PutNextDesignIn(designPlace);
        screen.Show();
        playing = StartRoutine(Play());
        Opened?.Invoke();
    }

    public void Close()
    {
        if (IsOpen && closeButton.IsActive)
        {
            // Only the showing stops: a load asked for meanwhile goes on.
            playing?.Stop();
            screen.Hide();
            designPlace.DestroyChildren();
            Closed?.Invoke();
        }
    }

    protected abstract IEnumerable<Wait> Play();

    /// <summary>Only an advertisement that has run to its end is used up.</summary>
    protected IEnumerable<Wait> CountDown()
    {
        var shown = 0;
        for (var left = seconds; left > 0; left -= Watched)
        {
            progress.Value = 1 - (left / seconds);
            if (shown != (shown = (int)MathF.Ceiling(left)))
            {
                countdown.Text = $"{shown}";
            }

            yield return Wait.NextFrame;
        }

        progress.Value = 1;
        IsLoaded = false;
    }

    protected override void Update()
    {
        if (IsOpen && Input.Take(Key.Escape))
        {
            Close();
        }
    }
}

/// <summary>Can be closed after two seconds.</summary>
public sealed class InterstitialAd() : FullScreenAd(seconds: 2)
{
    protected override IEnumerable<Wait> Play()
    {
        closeButton.Hide();
        foreach (var wait in CountDown())
        {
            yield return wait;
        }

        closeButton.Show();
    }
}

/// <summary>Can be closed at any time, but rewards only whoever watches all five seconds. The reward comes before the close.</summary>
public sealed class RewardedVideo() : FullScreenAd(seconds: 5)
{
    public event Action? Rewarded;

    protected override IEnumerable<Wait> Play()
    {
        foreach (var wait in CountDown())
        {
            yield return wait;
        }

        Rewarded?.Invoke();
        Close();
    }
}
