using System.Globalization;

namespace Poppadine.Game.Pet.Kitchen;

/// <summary>Keeps a label showing how much there is of a food.</summary>
public sealed class StockLabel(Inventory inventory, Foodstuff food, Label label) : Behaviour
{
    private int? shown;

    public event Action<int>? Changed;

    protected override void LateUpdate()
    {
        var stock = inventory.Counters[food.Counter];
        if (stock != shown)
        {
            shown = stock;
            label.Text = stock.ToString(CultureInfo.InvariantCulture);
            Changed?.Invoke(stock);
        }
    }
}
