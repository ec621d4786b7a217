/*
 * LateUpdate copies the needs and the name to the widgets, one way only, while the money text is
 * rebuilt just when the amount changes.
 */
using System.Globalization;

namespace Poppadine.Game.Pet;

/// <summary>The status panel: the four needs, the money and the name.</summary>
public sealed class DeduzeManager(Deduze deduze) : Behaviour
{
    public Label moneyText = null!;
    public Label nameText = null!;
    public Slider happy = null!;
    public Slider hunger = null!;
    public Slider hygiene = null!;
    public Slider energy = null!;

    /// <summary>
    /// Null until the first LateUpdate, so even a balance of 0 differs from it and gets written.
    /// </summary>
    private int? shownMoney;

    protected override void LateUpdate()
    {
        (happy.Value, hunger.Value, hygiene.Value, energy.Value) = (deduze.happy, deduze.hunger, deduze.hygiene, deduze.energy);
        nameText.Text = deduze.deduzeName;
        if (shownMoney != Deduze.money)
        {
            shownMoney = Deduze.money;
            moneyText.Text = Deduze.money.ToString(CultureInfo.InvariantCulture);
        }
    }
}
