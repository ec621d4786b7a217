using Poppadine.Game.Pet;

namespace Poppadine.Game.Screens.Care;

public static class StatusPanel
{
    public static SceneObject Build(CareParts care, Action openHelp)
    {
        var panel = new DeduzeManager(care.Pet);
        return Panel(
            "Status",
            RoundButton("Home", "home-4", Family.Pink, care.GoHome).At(24, 20),
            Heading(size: 58, align: TextAlign.Left).Named("Name").Its(out panel.nameText).At(152, 28, 420, 92),
            RoundButton("HelpButton", "question", Family.Sky, openHelp).At(888, 20),
            new SceneObject("MoneyPlace", Purse(out panel.moneyText).As(out care.Market.moneyPlace))
                .As(out care.Market.normalPlace).At(592, 28, 280, 92),
            Need("Happy", "happy", Family.Pink, out panel.happy).At(24, 148),
            Need("Hunger", "hunger", Family.Coral, out panel.hunger).At(520, 148),
            Need("Energy", "energy", Family.Gold, out panel.energy).At(24, 228),
            Need("Hygiene", "hygiene", Family.Sky, out panel.hygiene).At(520, 228))
            .With(panel)
            .At(Theme.Margin, 24, 1016, 316);
    }

    private static SceneObject Purse(out Label amount) =>
        Plate(Color.Mix(Family.Gold.Light, Color.White, 0.45f)).Named("Money").Sized(280, 80).Holding(
            Heading(size: 44, align: TextAlign.Right).Its(out amount).Fill(new Margins(96, 8, 28, 8)),
            Picture("Art/Props/coin").Sized(100, 100).Pinned(Anchors.Left, 38));

    private static SceneObject Need(string name, string icon, Family family, out Slider bar) =>
        new SceneObject(
            name,
            Picture($"Art/Props/need-{icon}").At(0, 0, 60, 60),
            Text(name, 32, align: TextAlign.Left).At(68, 4, 152, 52),
            Meter("Bar", family, Deduze.FullNeed).Its(out bar).At(224, 10, 248, 40))
            .Sized(472, 60);
}
