/*
 * Holds the studio's shared windows and buttons, which other features reach through the static
 * instance. HideUi passes its own list to HideUI, which switches the objects and then tells the
 * listeners of onHiddenUI.
 */
namespace Poppadine.Game.Composer.Interface;

/// <summary>The studio's windows and buttons that more than one feature shows and hides.</summary>
public sealed class UIObjects : Behaviour
{
    /// <summary>Kept for objects that are to be hidden together; none are yet.</summary>
    public List<SceneObject> uiObjectsToHide = [];
    public SceneObject inputTextScreen = null!;
    public SceneObject hideUIButton = null!;
    public SceneObject savePresetButton = null!;
    /// <summary>
    /// Its active state is also what SavePresets reads to decide whether a press opens or closes
    /// the presets, so switching it elsewhere changes what the next press does.
    /// </summary>
    public SceneObject presetWindow = null!;
    public SceneObject positionPresets = null!;
    public SceneObject savedScenesWindow = null!;
    public SceneObject bottomMenu = null!;
    public SceneObject editScene = null!;
    public SceneObject closeEditScene = null!;
    public SceneObject resetCharacter = null!;
    public SceneObject takeScreenshotButton = null!;
    public SceneObject showGallery = null!;
    public SceneObject showPresetsButton = null!;
    public SceneObject showPresetsButtonClose = null!;
    public SceneObject deleteDraggable = null!;
    public SceneObject showSavedScenes = null!;
    public SceneObject rateusButton = null!;
    public SceneObject draggablesColorsWindow = null!;
    public SceneObject unlockedAllGachaPiecesWindow = null!;
    public SceneObject sideMenu = null!;
    public List<SceneObject> externalLinks = [];

    public event EventHandler<HiddenUI>? onHiddenUI;

    public static UIObjects? instance => InstanceOf<UIObjects>();

    /// <summary>
    /// True shows the objects and false hides them: the first press in HideUi passes false.
    /// Listeners are told after the loop, but before HideUi puts its preset window back to closed
    /// if it was closed before.
    /// </summary>
    public void HideUI(IEnumerable<SceneObject> objectsToHide, bool value)
    {
        foreach (var item in objectsToHide)
        {
            item.SetActive(value);
        }

        onHiddenUI?.Invoke(this, new HiddenUI { hidden = value });
    }

    protected override void Awake() => ClaimInstance(this);

    protected override void Start()
    {
        if (Platform.Facts.IsIPhone)
        {
            // Done once, at the start; a link activated later stays visible.
            externalLinks.ForEach(link => link.Hide());
        }
    }

    public sealed class HiddenUI : EventArgs
    {
        /// <summary>Despite its name, true when the objects were made visible.</summary>
        public bool hidden;
    }
}
