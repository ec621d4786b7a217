/*
 * Builds the window with its two tabs, its grid of saved characters and the text for an empty
 * grid. Each time the window is enabled, WhenShown has the picker fill the grid, using the
 * template that makes a card. A card marks itself while its character equals the current player's,
 * and a touch on it closes the window.
 */
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Core.Effects;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>Where the player chooses which saved character stands beside their posts.</summary>
internal static class PickerWindow
{
    /// <summary>
    /// Three columns take 3 × 268 = 804 of the well's width of 880, and the rest is left for
    /// padding and gaps.
    /// </summary>
    private static readonly Vector2 Cell = new(268, 340);

    public static SceneObject Build(BoardParts parts)
    {
        // The picker's boyOrGirl is true for boys, as the two tabs below show.
        var (ui, picker) = (parts.Interface, parts.Picker);
        var window = Window(
            "Picker",
            "Profile",
            960,
            1360,
            Paragraph("Choose the idol who stands beside your posts.", 38).At(60, 110, 840, 110),
            Tabs.Bar(
                "Genders",
                Tabs.Tab("Boy", "Boys", "t-shirt", () => picker.boyOrGirl).Its(out ui.selectBoyPresets),
                Tabs.Tab("Girl", "Girls", "dress", () => !picker.boyOrGirl).Its(out ui.selectGirlPresets))
                .At(80, 232),
            Well(
                "Cards",
                ScrollGrid("List", 3, Cell, out ui.placeToInstantiatePresets, padding: 20).Fill(4),
                NoPresets().ShownWhile(() => ui.placeToInstantiatePresets.Children.Count == 0))
                .At(40, 388, 880, 930));
        // Set once the window exists, because each card needs its AnimateWindow to close it.
        picker.presetButtonTemplate = new(() => Card(parts, window.Get<AnimateWindow>()));
        return window.With(new WhenShown(() => picker.InstantiateThePresets(ui.placeToInstantiatePresets)));
    }

    // The figure stands well above the pivot, so the pivot lies low.
    private static SceneObject Card(BoardParts parts, AnimateWindow window)
    {
        // The card is still empty here, so its character is turned into JSON only when the mark is
        // first tested. The text is then kept, which spares the work on later tests but would miss
        // a change to the card afterwards.
        var card = new PresetCard();
        string? character = null;
        var tile = TileButton("PickerCard")
            .With(card, new ChosenWhile(() => (character ??= card.MakePlayerJson(card.boyOrGirl)) == parts.Session.currentPlayer.character_json))
            .Sized(Cell.X, Cell.Y);
        tile.Pivot = new(0.5f, 0.29f);
        tile.Get<Button>().Touched += window.CloseWindow;
        return tile;
    }

    private static SceneObject NoPresets() =>
        Group(
            "NoPresets",
            Picture("Stickers/dress").Sized(300, 300).Centred(0, 130).Tilted(8),
            Paragraph("Dress an idol in the studio and save a preset. It will be waiting here.", 40, Theme.SoftInk).Sized(700, 200).Centred(0, -150));

    private sealed class WhenShown(Action act) : Component
    {
        protected override void OnEnable() => act();
    }
}
