/*
 * Builds each control as a tree of scene objects, pairing a component that holds the value
 * (Toggle, Slider, TextField, Dropdown) with the parts that show it. Parts are made first, because
 * these components are handed the very objects they work on, such as a fill, a caret or a list.
 * The nested skins find their parts by child name instead, so renaming "Track", "Knob", "Fill" or
 * "Handle" breaks the painting.
 */
namespace Poppadine.Game.Screens.Kit;

/// <summary>Switches, sliders, bars, fields and drop-down lists.</summary>
public static class Controls
{
    private const float SliderBarHeight = 22;

    /// <summary>The whole rectangle takes the tap: the wording at its left, the switch at its right.</summary>
    public static SceneObject Switch(string name, Wording wording, bool isOn = false, float fontSize = 32) =>
        new SceneObject(
            name,
            Text(wording, fontSize, align: TextAlign.Right).Fill(new Margins(0, 8, 124, 8)),
            new SceneObject("Track", Plate(Color.White).Named("Knob").Sized(48, 48).Holding(Glyph("check", Family.Mint.Deep, 38)))
                .With(new Box()).Sized(104, 60).Pinned(Anchors.Right, -56))
            .With(new Toggle(isOn), new SwitchSkin())
            .Sized(420, 96);

    /// <summary>A tile that is a toggle, marked while it is on.</summary>
    public static SceneObject TileToggle(string name, bool isOn, params IEnumerable<SceneObject> content)
    {
        var (toggle, skin) = (new Toggle(isOn), new TileSkin { IsChosen = isOn });
        toggle.Changed += on => skin.IsChosen = on;
        return new SceneObject(name, content).With(new Box(), toggle, skin);
    }

    public static SceneObject SliderBar(string name, Family family, float min, float max, float value)
    {
        // The track's margins take 37 from the top and the bottom of a control 96 high, which
        // leaves 22, the height of the fill. Change one of the three and the others must follow.
        var fill = Bar(family, SliderBarHeight);
        var handle = new SceneObject("Handle").Sized(60, 60).With(new Box());
        return new SceneObject(name, Plate(Theme.Track).Fill(new Margins(0, 37)), fill, handle)
            .With(new Slider { Min = min, Max = max, Value = value, Fill = fill, Handle = handle }, new HandleSkin(family))
            .Sized(300, 96);
    }

    /// <summary>A bar that only shows its slider's value.</summary>
    public static SceneObject Meter(string name, Family family, float max, float height = 40)
    {
        var fill = Bar(family, height);
        // With no handle, skin or hit area, the fill keeps the layers it is built with, and the
        // value is for code to set on the Slider.
        return Plate(Theme.Track).Named(name).Holding(fill).With(new Slider { Max = max, Fill = fill }).Sized(260, height).Set(it => it.HitArea = HitArea.None);
    }

    /// <summary>A text field, which takes the keyboard when it appears. Its label is "Text Area/Text".</summary>
    public static SceneObject Field(string name, Wording placeholder, int maxLength, bool wraps = false)
    {
        var text = Text(size: 46).Styled(label => label.Wraps = wraps).Holding(Plate(Theme.PinkTag).Named("Caret").Sized(4, 50).As(out var caret)).Fill();
        var hint = Text(placeholder, 40, Family.Grey.Lip).Named("Placeholder").Fill();
        return new SceneObject(name, new SceneObject("Text Area", hint, text).Fill(new Margins(28, 14)))
            .With(new Box(new(Family.Pink.Light, Theme.TileRadius), new(Color.White, Theme.TileRadius - 5, 5)))
            .With(new TextField(text.Get<Label>(), caret, hint) { MaxLength = maxLength })
            .Sized(700, 120);
    }

    /// <summary>Its options open above it, two to a row.</summary>
    public static SceneObject DropdownList(string name, IReadOnlyList<Wording> options, float width = 400)
    {
        var list = Well("Options").Solid().With(new GridLayout(2, new(250, 96)) { Spacing = new(12), Padding = 24 }).Hidden();
        var dropdown = new Dropdown(options.Count, list);
        var shown = options.Select((option, index) => Text(option, 40).Named($"Shown{index}").Fill(new Margins(32, 8, 96, 16)).Hidden(index > 0)).ToList();
        dropdown.Changed += chosen => shown.ForEach(label => label.SetActive(label == shown[chosen]));
        // The pivot is the list's bottom edge, held 24 above the button, so further rows make it
        // grow upwards. Five options make three rows: 3 * 96 + 2 * 12 + 2 * 24 = 360 high.
        list.Pivot = Anchors.Bottom;
        list.Pinned(Anchors.Top, 0, 24).Holding(options.Select((option, index) => TileButton($"Option{index}", () => dropdown.Choose(index), Text(option, 36).Fill(12))));
        return new SceneObject(name, [.. shown, Glyph("up", Family.Lilac.Deep).Pinned(Anchors.Right, -60, 4), list])
            .With(new Box(), dropdown, new ButtonSkin(Family.White))
            .Sized(width, 112);
    }

    private static SceneObject Bar(Family family, float height) => new SceneObject("Fill").Sized(height, height).With(new Box(BarLayers(family, height)));

    /// <summary>
    /// From back to front: lip, face, gloss. The gloss is inset by shares of the height, so a bar
    /// of 40 gets 14 at the sides and 6.4 above, and one of 22 gets 7.7 and 3.52.
    /// </summary>
    private static BoxLayer[] BarLayers(Family family, float height) =>
    [
        new(family.Lip, Theme.Pill),
        new(family.Light, Theme.Pill, new Margins(2, 2, 2, 4)) { FadesTo = family.Base },
        new(Color.White.Faded(0.5f), Theme.Pill, new Margins(height * 0.35f, height * 0.16f)) { HeightShare = 0.3f },
    ];

    private sealed class SwitchSkin : Skin
    {
        protected override void Awake()
        {
            base.Awake();
            // Whether the toggle is on is no part of ControlState, so the skin listens for it
            // besides the state changes that the base hooks up.
            Object.Get<Toggle>().Changed += _ => Repaint();
        }

        protected override void Paint(ControlState state)
        {
            var isOn = Object.Get<Toggle>().IsOn;
            var shades = isOn && state != ControlState.Disabled ? Family.Mint : Family.Grey;
            Object.Child("Track").Get<Box>().Layers = [.. HoverRing(Theme.Pill), new(shades.Lip, Theme.Pill), new(shades.Base, Theme.Pill, 3)];
            // The knob is 48 wide in a track of 104, so a centre 22 off the middle leaves 52 - 22
            // - 24 = 6 at the end. Its place and its check mark still tell the value when the
            // disabled look turns the track grey.
            Object.Child("Track/Knob").Centred(isOn ? 22 : -22).Child("Glyph").SetActive(isOn);
        }
    }

    private sealed class HandleSkin(Family family) : Skin
    {
        protected override void Paint(ControlState state)
        {
            var shades = state == ControlState.Disabled ? Family.Grey : family;
            Object.Child("Fill").Get<Box>().Layers = BarLayers(shades, SliderBarHeight);
            // The hover ring lies over the shadow but under the disc. In a handle of 60 the last
            // layer is a dot of 60 - 2 * 17 = 26.
            Object.Child("Handle").Get<Box>().Layers =
            [
                new(Theme.Shadow, Theme.Pill, default(Margins).MovedDown(4)),
                .. HoverRing(Theme.Pill),
                new(shades.Light, Theme.Pill),
                new(state == ControlState.Pressed ? Theme.Well : Color.White, Theme.Pill, 3),
                new(shades.Base, Theme.Pill, 17),
            ];
        }
    }
}
