namespace Poppadine.Game.Core.Prompts;

/// <summary>Opens the rating window after long play, twice at most.</summary>
public sealed class RateUs : Behaviour
{
    private const string BothPromptsShownKey = "rateUsTomorrow";
    private const string WentToRateKey = "rateUS";

    public float timePast;
    public float timeForFirstRateUS = 18000;
    public float timeForSecondRateUS = 28800;
    public bool isFirstRateUS = true;
    public bool isOnlyTomorrow;
    public SceneObject rateUs_UI = null!;
    public Button goRate = null!;

    /// <summary>Nothing on this computer opens the store page.</summary>
    public event Action? StorePageNotOpened;

    public SceneObject GetRateUSWindow() => rateUs_UI;

    // Where nothing on this computer opens the store page, the player is told so, rather than left with a tap that did nothing.
    public void RateButton()
    {
        if (GameSettings.Current.StorePage is { } page && !OpenLink.OpenTheLink(page))
        {
            StorePageNotOpened?.Invoke();
        }

        Prefs.SetInt(WentToRateKey, 1);
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(BothPromptsShownKey))
        {
            Prefs.SetInt(BothPromptsShownKey, 0);
        }

        isOnlyTomorrow = Prefs.GetInt(BothPromptsShownKey) == 1 || Prefs.HasKey(WentToRateKey);
        goRate.Tapped += RateButton;
    }

    protected override void Update()
    {
        if (isFirstRateUS && timePast >= timeForFirstRateUS)
        {
            (timePast, isFirstRateUS) = (0, false);
            rateUs_UI.Show();
        }

        if (!isFirstRateUS && timePast >= timeForSecondRateUS)
        {
            (timePast, isOnlyTomorrow) = (0, true);
            rateUs_UI.Show();
            Prefs.SetInt(BothPromptsShownKey, 1);
        }

        timePast += isOnlyTomorrow ? 0 : Time.Delta;
    }
}
