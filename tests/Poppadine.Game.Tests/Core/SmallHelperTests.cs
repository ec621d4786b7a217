/*
 * Gathers short checks of unrelated helpers: flips, timed removal, coin and file trials, and the
 * pet's price tables. Each test builds just the objects or scene it needs and shares nothing with
 * the others through the class.
 */
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Diagnostics;
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Switches;
using Poppadine.Game.Pet;

namespace Poppadine.Game.Tests.Core;

public sealed class SmallHelperTests
{
    /// <summary>
    /// Columns are axis, own tilt, parent tilt and the expected angles. A vertical flip keeps the
    /// tilt of 30 under a parent tilted by 45, while a horizontal one gives 30 + 2 * 45 = 120.
    /// </summary>
    [Theory]
    [InlineData('y', 30, 0, 0, 180, 30)]
    [InlineData('y', 30, 45, 0, 180, 30)]
    [InlineData('x', 30, 0, 180, 0, 30)]
    [InlineData('x', 30, 45, 180, 0, 120)]
    [InlineData('z', 0, 0, 0, 0, 180)]
    [InlineData('z', 30, 0, 0, 0, 30)]
    public void A_flip_turns_an_object_half_round_and_a_second_turns_it_back(char axis, float tilt, float parentTilt, float x, float y, float z)
    {
        var item = new SceneObject("Item").Tilted(tilt);
        new SceneObject("Parent").Tilted(parentTilt).Holding(item);
        var flips = new FlipObject(item);
        Action flip = axis switch { 'x' => flips.FlipHorizontally, 'y' => flips.FlipVertically, _ => flips.FlipDiagonally };

        flip();
        Assert.Equal(new(x, y, z), item.LocalEulerAngles);
        flip();
        Assert.Equal(new(0, 0, tilt), item.LocalEulerAngles);
    }

    [Fact]
    public void Short_lived_objects_go_on_time_even_while_the_game_stands_still()
    {
        using var player = Player.InSceneOf(() =>
            [new SceneObject("Puff").With(new SelfDestruct()), new SceneObject("Sparks").With(new DestroyParticleOverTime())]);
        player.Game.Time.Scale = 0;

        // The waits add up to 0.7, 0.9, 1.9 and 2.1 seconds, so one object goes between the first
        // two looks and the other between the last two. The query is lazy: time passes only when
        // ToList runs it, and a second enumeration would wait again.
        var left = new[] { 0.7f, 0.2f, 1, 0.2f }.Select(seconds =>
        {
            player.Wait(seconds);
            return player.Game.Scene.Stage.Children.Count;
        });

        Assert.Equal([2, 1, 1, 0], left.ToList());
    }

    [Fact]
    public void The_ten_coins_of_a_start_are_kept_only_once_the_counter_is_set()
    {
        using var player = Player.InSceneOf(() => [new SceneObject("Coins").With(new DebugPersistentData())]);
        // Were the ten coins of the first start stored, this second start would show 20.
        player.Restart();
        Assert.Equal(10, player.The<DebugPersistentData>().getCoins());

        player.The<DebugPersistentData>().setCoins(5);
        player.Restart();

        // The 25 are the 10 held, the 5 passed to setCoins and the 10 of the new start.
        Assert.Equal(25, player.The<DebugPersistentData>().getCoins());
    }

    [Fact]
    public void The_data_folder_trial_reads_back_what_it_wrote()
    {
        using var player = Player.InSceneOf(() => [new SceneObject("Trial").With(new SaveTest())]);

        Assert.Contains("id: 1 | name: Sample", player.Log.Lines);
        Assert.True(File.Exists(player.Device.PathOf("data.save")));
    }

    [Fact]
    public void The_pet_keeps_a_purchase_for_each_item_of_every_price_table_but_one()
    {
        using var player = Player.InSceneOf(() => []);
        player.Game.MakeCurrent();
        Deduze.SetBoughtArraySize();

        Assert.Equal((211, 7, 88, false), (Deduze.Bought["coatPrices"].Length, Deduze.Bought["EarsPrices"].Length, Deduze.Bought["OutfitPrices"].Length, Deduze.Bought.ContainsKey("DecoPrices")));
        Assert.Equal(22, Deduze.Bought.Count);
        Assert.Equal((0, 10, 1000), (ItemsPrice.Tables["OutfitPrices"][0], ItemsPrice.Tables["OutfitPrices"][84], ItemsPrice.Tables["OutfitPrices"][83]));
        // The first entry of each table is skipped because it may be free, as the 0 in
        // OutfitPrices shows.
        Assert.All(ItemsPrice.Tables.Values.SelectMany(prices => prices.Skip(1)), price => Assert.True(price > 0 && price % 10 == 0));
    }
}
