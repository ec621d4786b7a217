/*
 * Checks when the rating window opens by itself and what ends it. The scene holds one RateUs with
 * spans of 2 and 3 seconds, and SecondsOfPrompts plays twelve seconds and reports those in which
 * the window was open.
 */
using Poppadine.Game.Core.Prompts;

namespace Poppadine.Game.Tests.Core;

public sealed class RatingPromptTests : IDisposable
{
    private const string StorePage = "https://store.example/poppadine";

    private readonly Player player = Player.InSceneOf(() =>
    {
        var rating = new RateUs { timeForFirstRateUS = 2, timeForSecondRateUS = 3, goRate = new Button() };
        rating.rateUs_UI = new SceneObject("Rate").Sized(200, 200).With(rating.goRate).Hidden();
        return [new SceneObject("Prompts", rating.rateUs_UI).With(rating)];
    });

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_window_opens_after_each_of_two_spans_of_unpaused_play_and_never_again()
    {
        player.Game.Time.Scale = 0;
        Assert.Empty(SecondsOfPrompts());

        player.Game.Time.Scale = 1;
        // The second span starts where the first ends, so the prompts fall at 2 and 2 + 3 = 5.
        Assert.Equal([2, 5], SecondsOfPrompts());

        player.Restart();
        Assert.Empty(SecondsOfPrompts());
    }

    [Fact]
    public void Rating_opens_the_store_and_ends_the_prompts_from_the_next_run_on()
    {
        player.Game.Share(new GameSettings { StorePage = StorePage });
        player.WaitUntil(() => player.Sees("Rate"));

        player.Tap("Rate");
        player.Restart();

        Assert.Equal([StorePage], player.Device.Shell.OpenedUrls);
        Assert.Empty(SecondsOfPrompts());
    }

    private List<int> SecondsOfPrompts() => [.. Enumerable.Range(1, 12).Where(_ =>
    {
        player.Wait(1);
        var window = player.The<RateUs>().GetRateUSWindow();
        var wasOpen = window.IsActive;
        // Hiding the window after each look makes one opening count for one second only.
        window.Hide();
        return wasOpen;
    })];
}
