namespace Poppadine.Game.Studio.Rig;

/// <summary>Hides the parts of a body's drawings that another worn piece replaces. It changes what is drawn, never an id.</summary>
public sealed class MeetingPieces(bool isBoy) : Behaviour
{
    private static readonly string[] WithArms = ["Arms", "Shirt", "Coats", "Outfit", "FrontCoat"];

    private static readonly (string Part, string[] Of, string[] HiddenBy)[] Rules =
    [
        ("cowlick", ["FrontHair", "DecoHair", "HeadDeco"], ["Hat"]),
        ("rest-left", WithArms, ["LeftArm", "FrontArms"]),
        ("rest-left", ["FrontArms"], ["LeftArm"]),
        ("rest-right", WithArms, ["RightArm", "FrontArms"]),
        ("rest-right", ["FrontArms"], ["RightArm"]),
        ("sleeves", ["Shirt"], ["Coats", "FrontCoat"]),
    ];

    private (string Category, Image Image)[] layers = [];
    private long? wornBefore;

    /// <summary>Whether a category's piece is drawn at all: an outfit covers the shirt, and a piece held in both hands is put
    /// away while each hand holds a piece of its own, so that no prop floats without a hand.</summary>
    public static bool IsDrawn(string category, IReadOnlyCollection<string> worn) => category switch
    {
        "Shirt" => !worn.Contains("Outfit"),
        "FrontArms" => !(worn.Contains("RightArm") && worn.Contains("LeftArm")),
        _ => true,
    };

    /// <summary>The parts of one category's piece to leave out, joined by spaces.</summary>
    public static string HiddenParts(string category, IReadOnlyCollection<string> worn) =>
        string.Join(' ', Rules.Where(rule => rule.Of.Contains(category) && rule.HiddenBy.Any(worn.Contains)).Select(rule => rule.Part));

    protected override void Awake() => layers = [.. Categories.Of(isBoy).Select(category => (category.Name, Object.Layer(category)))];

    protected override void Arrange()
    {
        var wornNow = 0L;
        foreach (var (_, image) in layers)
        {
            wornNow = (wornNow << 1) | (IsWorn(image) ? 1L : 0);
        }

        if (wornNow != wornBefore)
        {
            wornBefore = wornNow;
            MakeWay();
        }
    }

    private static bool IsWorn(Image layer) => layer.Sprite is { IsBlank: false };

    private void MakeWay()
    {
        List<string> worn = [.. layers.Where(layer => IsWorn(layer.Image)).Select(layer => layer.Category)];
        List<string> drawn = [.. worn.Where(category => IsDrawn(category, worn))];
        foreach (var (category, image) in layers)
        {
            image.HiddenParts = HiddenParts(category, drawn);
            image.SecondLayer?.HiddenParts = image.HiddenParts;
            image.Enabled = IsDrawn(category, worn);
            image.SecondLayer?.Enabled = image.Enabled;
        }
    }
}
