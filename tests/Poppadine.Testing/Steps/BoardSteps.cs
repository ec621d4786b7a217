using Poppadine.Game.Board.Session;

namespace Poppadine.Testing;

/// <summary>For a player whose device is connected to a <see cref="TestBoard"/>.</summary>
public static class BoardSteps
{
    extension(Player player)
    {
        public CommunityBoardHandler BoardSession => player.Game.Scene.Get<CommunityBoardHandler>($"{Landmarks.Managers}/BoardServices");

        /// <summary>The stickers, balloons and characters of the shown post, back to front.</summary>
        public IReadOnlyList<SceneObject> PostedObjects => player.BoardSession.communityBoardSceneLoader.instantiatePlace.Children;

        /// <summary>Opens the board from the studio. Asked for a name, the player gives this one, or without one declines.</summary>
        public void OpenBoard(string? name = null)
        {
            player.Tap("SideMenu/Board");
            if (player.Sees("NameWindow") && name is null)
            {
                player.CloseWindow("NameWindow/Close");
            }
            else if (player.Sees("NameWindow"))
            {
                player.Type(name!);
                player.CloseWindow("NameWindow/OK");
                player.WaitUntil(() => player.BoardSession.hasPlayerData);
            }

            player.WaitForCard();
        }

        public void CloseBoard() => player.Tap("CommunityBoard/Close");

        /// <summary>Swipes to the next post, or back to the one before, without waiting for it.</summary>
        public void SwipePost(bool back = false)
        {
            player.PressAt(new(0, 100));
            player.MoveTo(new(back ? 300 : -300, 100), frames: 3);
            player.Release();
        }

        public void ReadNextPost(bool back = false)
        {
            player.SwipePost(back);
            player.WaitForCard();
        }

        /// <param name="tab">"New" or "Week".</param>
        public void OpenFeed(string tab)
        {
            player.Tap($"Feeds/{tab}");
            player.WaitForCard();
        }

        /// <summary>Until the card lies face up and still.</summary>
        public void WaitForCard()
        {
            var (row, back) = (player.Find("Deck/Row"), player.Find("Deck/Row").Child("Card/LoadingWindow"));
            player.Frames();
            player.WaitUntil(() => !back.IsActive && back.Parent!.LocalScale.X == 1 && row.AnchoredPosition.X == 0);
        }

        /// <summary>Taps the like button, whichever way it stands, and waits for the server's answer.</summary>
        public void ToggleLike()
        {
            var before = player.Read("Author/Like");
            player.Tap("Author/Like");
            player.WaitUntil(() => player.Read("Author/Like") != before);
        }

        /// <summary>Takes the last saved character of a gender as the profile character.</summary>
        public void PickProfileCharacter(bool boy = true)
        {
            player.Tap("CommunityBoard/Profile");
            player.Tap(boy ? "Genders/Boy" : "Genders/Girl");
            player.CloseWindow("PickerCard(Clone)");
            player.Wait(0.3f);
        }

        /// <summary>Posts the last scene of the open list of saved scenes.</summary>
        public void PostSavedScene()
        {
            player.Tap("UploadScene");
            player.WaitUntil(() => player.Read("UploadScene") == Poppadine.Game.Core.Localisation.Words.Of("Posted!"));
        }
    }
}
