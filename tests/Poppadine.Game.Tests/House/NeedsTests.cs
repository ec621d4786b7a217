/*
 * Checks how the pet's needs change with time and how its state survives restarts, kills and
 * damaged storage. Most tests put a stored pet or raw preferences on a Device, start the house,
 * and compare the bars, money and looks, often again after a restart with time away. AssertBars
 * reads the four need sliders. The expected numbers rest on fixed hourly losses and on a new pet's
 * 50, 50, 100 and 50.
 */
using System.Text.Json.Nodes;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Look;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Tests.House;

public class NeedsTests
{
    /// <summary>
    /// Ten hours take 36, 45, 40 and 40 from 80, which is 3.6, 4.5, 4 and 4 an hour. Sleep fills
    /// energy up to 100 instead. Thirty hours would go below zero and stop at 0, and a clock set
    /// back by two hours changes nothing, even for a sleeping pet.
    /// </summary>
    [Theory]
    [InlineData(10, false, 44, 35, 40, 40)]
    [InlineData(10, true, 44, 35, 100, 40)]
    [InlineData(30, false, 0, 0, 0, 0)]
    [InlineData(-2, true, 80, 80, 80, 80)]
    public void Time_away_wears_the_needs_down(double hours, bool asleep, double happy, double hunger, double energy, double hygiene)
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Happy = 80, Hunger = 80, Energy = 80, Hygiene = 80, IsAsleep = asleep }, hours));

        AssertBars(player, happy, hunger, energy, hygiene);
    }

    [Fact]
    public void Time_at_home_wears_the_needs_down_and_sleep_restores_energy()
    {
        using var player = Player.InHouse();
        // Quarter-second frames keep the long waits short: 200 seconds take 800 frames.
        player.SecondsAFrame = 0.25f;
        player.Wait(200);
        // At home the losses go by the second: hunger falls by 0.009, so 200 seconds take 1.8 from
        // 50.
        AssertBars(player, 49.4, 48.2, 98.8, 48.8);

        player.GoToRoom("Bedroom");
        player.Tap("Bed");
        player.Wait(100);
        // Asleep, energy gains 0.006 a second and rises from 98.8 to 99.4, while the other needs
        // go on falling.
        AssertBars(player, 49.1, 47.3, 99.4, 48.2);
    }

    [Fact]
    public void A_player_who_saw_the_studio_first_still_gets_a_whole_new_pet()
    {
        using var player = Player.InStudio(device: new Device().PastTheStory());
        player.Wait(6);
        player.Restart(away: TimeSpan.FromDays(2), SceneNames.Care);

        // The two days away must not be charged to a pet that has not been met yet, so the bars
        // show the starting values.
        AssertBars(player, 50, 50, 100, 50);
        Assert.Equal(("1500", "6", "37"), (player.Read("Money"), player.Wears(LookCategory.Eyes), player.Wears(LookCategory.Shirt)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_is_the_same_pet_after_a_restart(bool killed)
    {
        using var player = Player.InHouse();
        (player.Pet.deduzeName, Deduze.money, Deduze.ProgressIn("singer").TotalXp) = ("もち", 77, 12);
        (Deduze.isJobTime, Deduze.wichJob, Deduze.jobTime, Deduze.timeToRemember) = (true, "singer", 7200, 7200);
        Deduze.SetPersonality("shy");
        // The personality is already set, so this second call must leave it at Shy.
        Deduze.SetPersonality("Funny");
        // A killed run must have its state stored before the end, so it first plays for six
        // seconds.
        player.Wait(killed ? 6 : 0);

        player.Restart(away: TimeSpan.FromHours(1), killed: killed);

        Assert.Equal(("もち", "77"), (player.Read("Status/Name"), player.Read("Status/Money")));
        Assert.Equal((Personality.Shy, 12), (Deduze.personality, Deduze.ProgressIn("singer").TotalXp));
        // One hour off 7200 leaves 3600, and the range allows for up to twelve seconds of play.
        Assert.InRange(Deduze.jobTime, 3588, 3600);
        AssertBars(player, 46.4, 45.5, 96, 46);
    }

    [Fact]
    public void Time_away_counts_once_whether_it_is_spent_in_the_studio_or_cut_by_an_unfinished_load()
    {
        using var player = Player.InHouse();
        player.RevisitHouse(away: TimeSpan.FromHours(2));
        // Two hours at 4.5 take 9 from the 50 of a new pet.
        Assert.Equal(41, player.Pet.hunger, 0.1);

        player.Restart(away: TimeSpan.FromHours(2), SceneNames.Studio);
        player.Wait(6);
        player.Game.LoadScene(SceneNames.Care);
        // Five frames cut the load off before the house is ready, and the restart then has to
        // finish the job without charging the time again.
        player.Frames(5);
        player.Restart();
        // 41 less another 9 is 32, while time counted twice would give 23.
        Assert.Equal(32, player.Pet.hunger, 0.1);
    }

    [Theory]
    [InlineData("{\"name\":\"Mo")]
    [InlineData("null")]
    [InlineData("[{\"name\":\"Mochi\"}]")]
    [InlineData(7)]
    public void A_stored_pet_that_cannot_be_read_is_kept_under_another_key(object stored)
    {
        // The first spare key is taken, so the unreadable value has to move to the second and
        // leave "older" alone.
        using var player = Player.InHouse(new Device().WithPreferences(("petState", stored), ("petStateUnreadable1", "older")));
        player.Restart();

        var prefs = player.Game.Prefs;
        // Two starts log one error, so the value is set aside once and the new pet loads cleanly
        // after that.
        Assert.Equal(1, player.Log.TakeErrors("petStateUnreadable2"));
        Assert.Equal(stored, stored is int ? prefs.GetInt("petStateUnreadable2") : prefs.GetString("petStateUnreadable2"));
        Assert.Equal(("older", "1500"), (prefs.GetString("petStateUnreadable1"), player.Read("Money")));
    }

    /// <summary>
    /// Pairs a field of the stored pet with JSON text that parses but does not fit it: numbers out
    /// of range, wrong types, nesting 70 deep, an overlong name, and tables with only some bad
    /// entries.
    /// </summary>
    public static TheoryData<string, string> UnreadableValues => new()
    {
        { "jobTime", "1e300" },
        { "jobTime", "-1e300" },
        { "sliderChanges", "1e300" },
        { "timeToRemember", "\"an hour\"" },
        { "hunger", "1e99" },
        { "money", "1e300" },
        { "name", new string('[', 70) + new string(']', 70) },
        { "name", $"\"{new string('x', 100_000)}\"" },
        { "look", "null" },
        { "look", "{\"Eyes\":9,\"Antlers\":3}" },
        { "careers", "{\"actor\":null,\"model\":{\"level\":3,\"totalXp\":5}}" },
    };

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void A_stored_value_that_cannot_be_read_costs_only_itself_and_the_pet_loads(string name, string value)
    {
        var pet = new PetState { Name = "Mochi", Hunger = 80, Money = 77, IsJobTime = true, WichJob = "singer", JobTime = 7200, TimeToRemember = 7200 };
        pet.Careers["model"] = new() { Level = 3, TotalXp = 5 };
        var stored = JsonNode.Parse(PetStore.ToText(pet))!.AsObject();
        // The reader's default limit is 64 levels, so it is raised here to let the 70 nested
        // brackets into the stored text.
        stored[name] = JsonNode.Parse(value, documentOptions: new() { MaxDepth = 100 });
        using var player = Player.InHouse(new Device().WithPreferences((PetStore.Key, stored.ToJsonString())));

        Assert.Equal(1, player.Log.Lines.Count(line => line.Contains($"\"{name}\"") && line.Contains("cannot be read")));
        Assert.Equal(name == "name" ? "" : "Mochi", player.Pet.deduzeName);
        // Only a damaged hunger falls back to the 50 of a new pet.
        Assert.Equal(name == "hunger" ? 50 : 80, player.Pet.hunger, 0.5);
        // A bad entry in a table costs that entry alone: Eyes keeps 9 beside the unknown Antlers,
        // and the model career keeps level 3 beside a null actor.
        Assert.Equal(value.Contains("Eyes") ? 9 : 6, Deduze.LookID(LookCategory.Eyes));
        Assert.Equal(3, Deduze.ProgressIn("model").Level);

        // A job whose time is gone has ended, and is paid.
        Assert.True(name switch { "money" => Deduze.money == 1500, "jobTime" => Deduze.money > 77, _ => Deduze.money == 77 }, $"{Deduze.money}");
        Assert.Equal(name != "jobTime", Deduze.isJobTime);
    }

    [Fact]
    public void A_stamp_or_a_tint_that_cannot_be_read_keeps_the_pet_and_costs_no_time()
    {
        var stored = PetStore.ToText(new() { Stamp = "yesterday", Hunger = 80, Money = 77, HairColor = "pink" });
        using var player = Player.InHouse(new Device().WithPreferences((PetStore.Key, stored)));

        Assert.Equal(2, player.Log.Lines.Count(line => line.Contains("\"yesterday\"") || line.Contains("\"pink\"")));
        // Without a readable stamp no time away can be worked out, so hunger stays at 80.
        Assert.Equal(("77", 80), (player.Read("Money"), Math.Round(player.Pet.hunger)));
        Assert.Equal(Color.Rgb(0xF2C48E), player.Pet.setOutfitOnLoad.slots[LookCategory.Hair].Color);

        player.Restart(away: TimeSpan.FromHours(2));
        // Losing 9 for two hours shows that the first run stored a readable stamp in place of the
        // bad one.
        Assert.Equal(71, player.Pet.hunger, 0.1);
    }

    [Theory]
    [InlineData(null, 0xF2C48E)]
    [InlineData("7A4FD0", 0x7A4FD0)]
    [InlineData("lilac", 0xF2C48E)]
    public void The_back_hair_takes_its_stored_colour_and_a_pet_stored_without_one_keeps_the_colour_of_its_hair(string? back, uint shown)
    {
        var stored = PetStore.ToText(new() { HairBackColor = back });
        // A missing colour is left out of the text altogether, which is how a pet stored without
        // the field looks.
        Assert.Equal(back is not null, stored.Contains("hairBackColor"));
        using var player = Player.InHouse(new Device().WithPreferences((PetStore.Key, stored)));

        var slots = player.Pet.setOutfitOnLoad.slots;
        // Both a missing and an unreadable back colour fall back to the colour of the hair, but
        // only the unreadable one is logged.
        Assert.Equal((Color.Rgb(shown), Color.Rgb(0xF2C48E)), (slots[LookCategory.HairBack].Color, slots[LookCategory.Hair].Color));
        Assert.Equal(back == "lilac" ? 1 : 0, player.Log.Lines.Count(line => line.Contains("\"lilac\"")));
        player.Pet.Store();
        Assert.Equal(back == "7A4FD0", player.Game.Prefs.GetString(PetStore.Key).Contains("\"hairBackColor\":\"7A4FD0\""));
    }

    [Fact]
    public void A_pet_in_need_looks_tired_and_once_cared_for_blinks_with_the_tired_mouth_kept_until_the_next_face_change()
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Hunger = 10 }));
        player.Wait(9);
        Assert.Equal(("19", "83"), (player.Wears(LookCategory.Mouth), player.Wears(LookCategory.Eyes)));

        // Set above the top on purpose: the range checked below shows that hunger is brought back
        // to 100 at most.
        player.Pet.hunger = 130;
        // Eyes 22 are the blink. Its moment is not fixed, so the test waits up to two minutes and
        // then 1.1 seconds for the eyes to open again.
        player.WaitUntil(() => player.Wears(LookCategory.Eyes) == "22", atMostSeconds: 120);
        player.Wait(1.1f);
        Assert.Equal(("19", "6"), (player.Wears(LookCategory.Mouth), player.Wears(LookCategory.Eyes)));
        Assert.InRange(player.Pet.hunger, 98, 100);

        player.GoToRoom("Bedroom");
        // Going to bed changes the face, and only that replaces the tired mouth 19 with 6.
        player.Tap("Bed");
        player.Wait(0.5f);
        Assert.Equal("6", player.Wears(LookCategory.Mouth));
    }

    /// <summary>
    /// Expects the values in the order happy, hunger, energy, hygiene. The tolerance of 0.1 absorbs
    /// the wear of the few seconds spent loading and walking about.
    /// </summary>
    private static void AssertBars(Player player, params double[] expected) =>
        Assert.Equal(
            expected,
            new[] { "Happy", "Hunger", "Energy", "Hygiene" }.Select(need => (double)player.Find($"Status/{need}/Bar").Get<Slider>().Value),
            (wanted, shown) => Math.Abs(wanted - shown) < 0.1);
}
