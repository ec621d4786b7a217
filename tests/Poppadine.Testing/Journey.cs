/*
 * Plays one fixed route through the game: language choice, studio, composer, board, then the pet's
 * house with its mini-game and a job. Play runs the private stages in order, and each starts on
 * the screen where the one before ended, so they cannot be reordered or run alone. The Player does
 * the work, and a step that it cannot carry out ends the journey with an exception. The arrived
 * callback is called between steps, so the named screen stays up until it returns.
 */
using Poppadine.Game.Pet.Look;

namespace Poppadine.Testing;

/// <summary>The whole game as a newcomer plays it, from an empty data folder and on a device that has a board.</summary>
/// <param name="arrived">Told the name of each main screen while it is shown.</param>
public sealed class Journey(Player player, Action<string> arrived)
{
    public const string PlayerName = "Poppy";
    public const string PetName = "Mochi";

    /// <summary>The coat that was unlocked by watching a video.</summary>
    public int UnlockedCoat { get; private set; }

    public void Play(string language = "english")
    {
        player.Tap($"Language/{language}");
        player.Tap("Language/OK");
        player.CloseWindow("News/OK");
        arrived("Title");

        player.Tap("Play");
        Dress();
        Compose();
        VisitTheBoard();

        player.Tap("SideMenu/Home");
        player.CloseWindow("News/OK");
        player.Tap("PetHouse");
        MeetThePet();
        CareForThePet();
        EarnMoney();
    }

    private void Dress()
    {
        player.EnterStudio(asBoy: false);
        player.WearAny("Hat");
        player.OpenCategory("Coats");
        // Takes the first coat that is both locked and offered for a video; First throws if there
        // is none. The id is kept because the same button is tapped twice, to ask for the video
        // and again after it.
        UnlockedCoat = player.Wardrobe.First(button => button is { isADReward: true, isUnlocked: false }).id;
        player.Tap(player.WardrobeButton(UnlockedCoat));
        player.Tap("Logic/Yes");
        player.WatchVideo();
        player.Tap(player.WardrobeButton(UnlockedCoat));
        arrived("Studio");

        player.OpenGacha();
        arrived("Gacha");
        player.DrawPiece();
        player.CloseWindow("Gacha/Close");
        // Compose places a character by tapping the first preset card under Girls, so an outfit
        // has to be saved before that.
        player.SavePreset();
    }

    private void Compose()
    {
        player.OpenComposer();
        player.ChooseScenery("Backgrounds", 1);
        player.ChooseScenery("Frames", 1);
        player.Drag(player.PlaceCharacter("Girls"), new(-200, -80));
        player.Drag(player.PlaceSticker("Pets"), new(260, -260));
        var balloon = player.PlaceSticker("Balloons");
        player.Drag(balloon, new(180, 260));
        player.WriteInBalloon(balloon, "Our first show!");
        player.Tap("Accessories/Pets");
        arrived("Composer");

        player.TakePhoto();
        player.SaveScene();
        // Works on the list of saved scenes, which SaveScene leaves open.
        player.PostSavedScene();
        player.CloseSavedScenes();
        player.CloseComposer();
    }

    private void VisitTheBoard()
    {
        player.OpenBoard(PlayerName);
        player.PickProfileCharacter(boy: false);
        player.ReadNextPost();
        player.ToggleLike();
        arrived("Board");
        player.CloseBoard();
    }

    private void MeetThePet()
    {
        player.PlayStory(PetName);
        player.CloseWindow("Help/Close");
        player.CloseWindow("Gift/Take");
    }

    private void CareForThePet()
    {
        player.GoToRoom("Bathroom");
        player.Soap(seconds: 3);
        // Soap ends with the tool still held, so it has to be let go before the shower can be
        // picked up.
        player.Release();
        player.Rinse(seconds: 5);
        player.Release();

        player.GoToRoom("Kitchen");
        player.Tap("Stove");
        player.Tap("mamadeira");
        player.CloseWindow("RecipeBook/Close");
        // Feed presses the food inside the fridge, so the door has to be open first.
        player.Tap("FridgeDoor");
        player.Feed("mamadeira(Clone)");
        arrived("House");

        player.GoToRoom("Bedroom");
        player.Tap("Closet");
        player.DressPet(LookCategory.Hat, 1);
        player.Tap("ClosetPanel/Close");
        player.Tap("Bed");
        player.Wait(2);
        player.Tap("GetUp");
    }

    private void EarnMoney()
    {
        player.OpenMiniGame();
        arrived("Match-3");
        player.PlayMiniGame();
        player.Tap("Results/Close");
        player.SendToWork("Singer", hours: 1);
    }
}
