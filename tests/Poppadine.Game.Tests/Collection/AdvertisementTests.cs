/*
 * Checks what rewarded videos, interstitials and the banner give the player, and what happens when
 * one is closed early, paused or fails. A request such as ShowForPiece notes in its controller
 * what is to be unlocked, and the reward follows when the advertisement has been seen through.
 * ShowAd on its own shows one without naming a reward, which the tests use to find out whether an
 * earlier request is still pending. The player starts with 3 gacha rounds, from which the expected
 * totals are counted.
 */
using Poppadine.Engine.Platform;
using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Modes;

namespace Poppadine.Game.Tests.Collection;

public sealed class AdvertisementTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test begins with a fresh player, and
    /// Dispose ends it.
    /// </summary>
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Videos_earn_five_rounds_a_day_and_the_music_waits_for_them()
    {
        player.OpenGacha();
        for (var video = 0; video < 5; video++)
        {
            player.Tap("Gacha/WatchAd");
            Assert.Equal(("5", false), (player.Read("Video/Countdown"), Landmarks.Music.IsPlaying));
            player.WatchVideo();
            Assert.True(Landmarks.Music.IsPlaying);
        }

        // The sixth request of the day gets a notice and no video, so the rounds stay at 3 + 5 =
        // 8.
        player.Tap("Gacha/WatchAd");

        Assert.Equal((8, true, false), (player.Rounds, player.Sees("EnoughAds"), player.Sees("Advertisements/Video")));
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_then_or_later_and_the_next_request_replaces_its_own()
    {
        player.OpenGacha();
        player.Tap("Gacha/WatchAd");
        // The video lasts 5 seconds. It is closed just before its end, and the second after that
        // passes the moment when it would have paid.
        player.Wait(4.8f);
        player.Tap("Video/Close");
        player.Wait(1);
        // No reward is named here, so a request left over from the closed video would show up as a
        // fourth round.
        RewardedAdController.instance!.ShowAd();
        player.WatchVideo();
        player.Frames(2);

        var videos = RewardedAdController.instance!;
        videos.ShowForPiece(2, "Coats");
        Assert.Equal((2, "Coats", false, false), (videos.currentOutfitIDToUnlock, videos.currentOutfitType, videos.isDraggable, videos.isGachaReward));
        player.WatchVideo();

        // The closed video has not used up the day's allowance either, which is still 5.
        Assert.Equal((3, 5, true), (player.Rounds, player.Progress.GetADGachaRounds(), player.Piece("Coats", 2)!.unlocked));
    }

    [Theory]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 3)]
    public void Only_the_editor_on_Windows_pays_a_video_round_without_showing_the_video(bool isEditor, bool isWindows, int rounds)
    {
        var facts = new PlatformFacts(PoppadineGame.Version, "en") { IsEditor = isEditor, IsWindows = isWindows };
        using var inEditor = Player.InStudio(device: new Device { Facts = facts });
        inEditor.OpenGacha();

        inEditor.Tap("Gacha/WatchAd");

        // A round paid at once means 4 rounds and no video; the other rows stay at 3 with the
        // video on screen.
        Assert.Equal((rounds, rounds == 3), (inEditor.Rounds, inEditor.Sees("Advertisements/Video")));
    }

    [Fact]
    public void A_video_does_not_run_on_while_the_game_is_paused()
    {
        RewardedAdController.instance!.ShowForRound();
        player.Game.SetPaused(true);
        // Six seconds would be enough for the whole video if it ran on during the pause.
        player.Wait(6);
        Assert.Equal(3, player.Rounds);

        player.Game.SetPaused(false);
        player.WatchVideo();
        Assert.Equal(4, player.Rounds);
    }

    [Fact]
    public void After_a_failed_load_the_player_is_told_and_the_next_try_works()
    {
        var video = player.The<RewardedVideo>();
        // The first video is already loaded, so it still plays and pays the fourth round. The load
        // that follows it is the one that fails, and the next tap meets the notice.
        video.FailsToLoad = true;
        player.OpenGacha();
        player.Tap("Gacha/WatchAd");
        player.WatchVideo();
        player.Frames(2);
        video.FailsToLoad = false;

        player.Tap("Gacha/WatchAd");
        player.CloseWindow("NoAd/OK");
        Assert.Equal(4, player.Rounds);

        player.Tap("Gacha/WatchAd");
        player.WatchVideo();
        Assert.Equal(5, player.Rounds);
    }

    [Fact]
    public void A_sticker_whose_interstitial_failed_is_unlocked_by_the_next_one_which_cannot_be_closed_for_two_seconds()
    {
        var (ad, controller) = (player.The<InterstitialAd>(), InterstitialAdController.instance!);
        var sticker = player.Catalogue.GetDraggableInfo(15, "DraggableAnimals")!;
        ad.FailsToShow = true;
        // Nothing was asked for here, so the failure passes silently; the request for a sticker
        // below does bring the notice.
        controller.ShowAd();
        Assert.False(player.Sees("NoAd"));
        controller.ShowForSticker(15, "DraggableAnimals");
        player.CloseWindow("NoAd/OK");

        ad.FailsToShow = false;
        // This call names no sticker, so the unlocking below shows that the failed request was
        // kept for the next interstitial.
        controller.ShowAd();
        player.Wait(1.8f);
        player.Press(Key.Escape);
        Assert.Equal((true, false, false), (player.Sees("Interstitial"), player.Sees("Interstitial/Close"), sticker.unlocked));

        player.CloseInterstitial();
        Assert.True(sticker.unlocked);
    }

    [Fact]
    public void The_banner_keeps_away_while_a_scene_is_composed_and_leads_to_the_pet()
    {
        var modes = player.The<GameStateHandler>();
        modes.SetState(GameStateHandler.GameState.SceneCreation);
        // The banner must have loaded first, or its absence would prove nothing about the mode.
        player.WaitUntil(() => player.The<BannerAd>().IsLoaded);
        Assert.False(player.Sees("Banner"));

        modes.SetState(GameStateHandler.GameState.Dressing);
        player.Tap("Banner/Visit");
        player.Frames();

        Assert.Equal(SceneNames.Care, player.Game.Scene.Name);
    }
}
