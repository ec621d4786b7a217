/*
 * Tests how launch settings are gathered from the command line, the environment and settings.json,
 * and how wrong ones are refused. Read is given only the arguments and finds the other two itself,
 * so a test first writes the file beside the program or sets the variable. Dispose clears both
 * after each test. Classes that start the real program share this collection, since xUnit does not
 * run the classes of one collection at the same time.
 */
using Poppadine.Desktop.Launch;

namespace Poppadine.Desktop.Tests;

// One class, because the environment and the settings file are the whole process's.
[Collection(nameof(LaunchSettingsTests))]
public sealed class LaunchSettingsTests : IDisposable
{
    private const string SceneVariable = "POPPADINE_SCENE";

    private static readonly string SettingsFile = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public void Dispose()
    {
        // Deleting a file that does not exist is no error, so this also serves tests that wrote
        // none; setting the variable to null removes it.
        File.Delete(SettingsFile);
        Environment.SetEnvironmentVariable(SceneVariable, null);
    }

    [Fact]
    public void Without_options_the_game_starts_on_its_title_with_a_board_of_its_own_and_a_privacy_policy_that_exists()
    {
        var settings = LaunchSettings.Read([]);

        Assert.Equal(("Play", null, null), (settings.Scene, settings.Board, settings.Window));
        Assert.True(Path.IsPathRooted(settings.DataFolder) && Path.IsPathRooted(settings.PhotosFolder));
        // The policy is given as a file address and has to be turned back into a path before it
        // can be looked up.
        Assert.True(File.Exists(new Uri(settings.Game.PrivacyPolicy!).LocalPath));
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_that_over_the_settings_file()
    {
        // The sources are added from the weakest to the strongest, each with another scene. The
        // window is set only here and must still be there in the last read, so a stronger source
        // replaces single options and not the whole file.
        File.WriteAllText(SettingsFile, """{ "scene": "Studio", "window": "360x640" }""");
        Assert.Equal("Studio", LaunchSettings.Read([]).Scene);

        Environment.SetEnvironmentVariable(SceneVariable, "Care");
        Assert.Equal("Care", LaunchSettings.Read([]).Scene);

        // This covers both spellings, with an equals sign and with a separate argument, and a
        // relative folder that comes back as a full path.
        var settings = LaunchSettings.Read(["--scene=Play", "--data", "my saves"]);
        Assert.Equal(("Play", (360, 640), Path.GetFullPath("my saves")), (settings.Scene, settings.Window, settings.DataFolder));
    }

    [Theory]
    [InlineData("--colour pink", "no option \"--colour\"")]
    [InlineData("Studio", "no option \"Studio\"")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --scene Care", "--data needs a value")]
    [InlineData("--photos=", "--photos must be a folder")]
    [InlineData("--scene Attic", "one of Play, Studio, Care")]
    [InlineData("--window 540", "--window must be a size")]
    [InlineData("--window 540x960x2", "--window must be a size")]
    [InlineData("--window 10x960", "from 180 to 8192")]
    [InlineData("--window 540x99999999999", "from 180 to 8192")]
    [InlineData("--board localhost:5000", "--board must be an address")]
    [InlineData("--website javascript:alert(1)", "--website must be an address")]
    [InlineData("--adkey SECRET123", "--adkey must be 9 lower-case hexadecimal digits.")]
    public void A_wrong_option_is_refused_with_its_reason(string commandLine, string reason)
    {
        // Splitting at spaces means that no value in the rows can contain one. "--photos=" stays a
        // single argument with an empty value.
        var refusal = Assert.Throws<LaunchException>(() => LaunchSettings.Read(commandLine.Split(' ')));

        Assert.Contains(reason, refusal.Message);
        // A refusal of the key must state the rule without repeating the value it was given.
        Assert.DoesNotContain("SECRET", refusal.Message);
    }

    [Theory]
    [InlineData("{ \"scene\": ", "settings.json cannot be read")]
    [InlineData("{ \"sceen\": \"Care\" }", "no option \"sceen\"")]
    [InlineData("{ \"data\": \"a\\u0000b\" }", "--data must be a folder")]
    [InlineData("{ \"scene\": { \"name\": \"Care\" } }", "\"scene\" takes one value")]
    [InlineData("{ \"window\": [540, 960] }", "\"window\" takes one value")]
    [InlineData(null, "it holds 3,221,225,472 bytes")]
    public void A_wrong_settings_file_is_refused_with_its_reason(string? json, string reason)
    {
        // Null stands for a file of 3 GB that takes no room on the disk.
        if (json is null)
        {
            // The stream closes at the end of this block, before Read opens the file. The length
            // is 3 × 1,073,741,824 = 3,221,225,472 bytes, the number in the expected message; it
            // needs the long literal, as it is too large for an int.
            using var huge = File.Create(SettingsFile);
            huge.SetLength(3L << 30);
        }
        else
        {
            File.WriteAllText(SettingsFile, json);
        }

        Assert.Contains(reason, Assert.Throws<LaunchException>(() => LaunchSettings.Read([])).Message);
    }
}
