/*
 * Starts the game on preferences whose damaged values and one key are over a million characters
 * long, and checks that the log mentions each of them without taking in the whole text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Tests.WholeGame;

public class QuotedValueTests
{
    [Fact]
    public void A_damaged_value_of_any_length_is_quoted_in_the_log_by_its_start()
    {
        // 1,048,576 nines are valid JSON but far beyond what a double can hold, so parsing
        // succeeds and reading the number fails.
        var digits = new string('9', 1 << 20);
        var pet = JsonNode.Parse(PetStore.ToText(new() { Hunger = 80 }))!.AsObject();
        pet["hunger"] = JsonNode.Parse(digits);
        pet["jobTime"] = JsonNode.Parse($"-{digits}");
        // The pet's state is a JSON text inside the JSON file, hence serialised twice.
        var stored = $$"""
            {"tutorialDone": 1, "SawTutorial": 1, "alreadyRewardUpdate": 1, "timeBefore": "{{new string('t', 1 << 20)}}", "coins": {{digits}}, "{{new string('k', 1 << 20)}}": [1],
            "petState": {{JsonSerializer.Serialize(pet.ToJsonString())}}}
            """;
        using var player = new Player(SceneNames.Care, new Device().WithFile("preferences.json", stored));
        player.WaitForLoading();

        Assert.Equal(1, player.Log.TakeErrors("\"coins\" in"));
        Assert.Equal(1, player.Log.TakeErrors("\"kkkk"));
        Assert.Equal(3, player.Log.Lines.Count(line => line.Contains("\"tttt") || line.Contains("\"hunger\"") || line.Contains("\"jobTime\"")));
        Assert.All(player.Log.Lines, line => Assert.InRange(line.Length, 0, 1000));
    }
}
