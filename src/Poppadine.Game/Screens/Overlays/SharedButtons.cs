/*
 * Builds the sound switch, the community links and the privacy button. Links and policy are read
 * from the current GameSettings while the buttons are built, so a later change needs new buttons.
 * A missing link yields no button, while a missing policy yields a hidden one.
 */
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Core.Switches;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>Buttons that stand on more than one screen.</summary>
public static class SharedButtons
{
    /// <summary>Its first child, the speaker with its waves, covers the crossed-out one while sound is on.</summary>
    public static SceneObject SoundButton(MuteGameSound sound)
    {
        var button = RoundButton("Sound", "volume-mute", Family.Lilac, sound.MuteSound).As(out sound.soundButton);
        var muted = button.Child("Text");
        var playing = OutlinedText(default, 54, Family.Lilac).WithGlyph("volume").Named("On").Fill(new Margins(4, 3, 4, 10)).With(new StandsInFor(muted));
        button.Holding(playing);
        // Index 0 makes the speaker the first child, whatever the button already holds.
        playing.SiblingIndex = 0;
        return button;
    }

    /// <summary>A round button for each link that has an address.</summary>
    public static List<SceneObject> LinkButtons(Links opener)
    {
        var settings = GameSettings.Current;
        (string Name, string? Address, string Glyph, Family Family)[] links =
        [
            ("Community", settings.CommunityLink, "chat-3", Family.Sky),
            ("Videos", settings.VideosLink, "video", Family.Pink),
            ("Website", settings.WebsiteLink, "earth-2", Family.Mint),
        ];
        // The filter runs first, so no tap can meet a null address. With a videos link alone, the
        // list holds one button.
        return [.. links.Where(link => link.Address is not null)
            .Select(link => RoundButton(link.Name, link.Glyph, link.Family, () => opener.Open(link.Address!)).With(new HideInIos()))];
    }

    public static SceneObject PrivacyButton(Wording wording, Links opener) =>
        PillButton("Privacy", wording, Family.White, opener.OpenPrivacyPolicy, fontSize: 32)
            .Hidden(GameSettings.Current.PrivacyPolicy is null);

    /// <summary>
    /// Blanks the other object through its opacity while its own object is enabled, which leaves
    /// the other active.
    /// </summary>
    private sealed class StandsInFor(SceneObject other) : Component
    {
        protected override void OnEnable() => other.Opacity = 0;

        protected override void OnDisable() => other.Opacity = 1;
    }
}
