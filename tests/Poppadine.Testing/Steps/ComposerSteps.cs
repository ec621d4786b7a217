using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Testing;

public static class ComposerSteps
{
    extension(Player player)
    {
        public SavePresets Presets => player.Outfit.savePresets;

        /// <summary>What stands in the scene that is being composed, back to front.</summary>
        public IReadOnlyList<SceneObject> Placed => player.Outfit.spawnCopiesPlace.Children;

        public List<SceneObject> PresetCards => [.. player.Shown("PresetCard(Clone)")];

        public List<SceneObject> SceneCards => [.. player.Shown("SceneCard(Clone)")];

        public void OpenPresets() => player.Tap("SideMenu/Presets");

        public void ClosePresets() => player.Tap("PresetWindow/Presets/Close");

        /// <summary>From the wardrobe, and back to it.</summary>
        public void SavePreset()
        {
            player.OpenPresets();
            player.Tap("PresetWindow/Presets/Save");
            player.ClosePresets();
        }

        public void OpenComposer() => player.Tap("EditScene/add/Scene");

        public void CloseComposer() => player.Tap("EditScene/Close/Close");

        /// <summary>Taps the first free sticker or balloon of a tab, and gives what that has placed.</summary>
        public SceneObject PlaceSticker(string tab)
        {
            player.TapInDrawer(tab, button => button.isUnlocked);
            return player.Placed[^1];
        }

        /// <param name="tab">"Backgrounds" or "Frames".</param>
        public void ChooseScenery(string tab, int id) => player.TapInDrawer(tab, button => button.id == id);

        /// <param name="tab">"Boys" or "Girls".</param>
        public SceneObject PlaceCharacter(string tab, int card = 0)
        {
            player.Tap($"Accessories/{tab}");
            player.Tap(player.PresetCards[card]);
            player.Frames(2);
            return player.Placed[^1];
        }

        public void WriteInBalloon(SceneObject balloon, string text)
        {
            player.Tap(balloon);
            player.Tap(balloon.Child("ChangeText"));
            player.Find("BalloonText/InputField").Get<TextField>().Text = "";
            player.Type(text);
            player.Tap("BalloonText/OK");
        }

        /// <summary>Presses a slider of the tools at a share of its length.</summary>
        public void Slide(string slider, float share)
        {
            var track = player.Find(slider).CanvasBounds;
            player.TapAt(track.Centre with { X = float.Lerp(track.Min.X, track.Max.X, share) });
        }

        /// <summary>Leaves the list of saved scenes open, and declines the request for a rating that the first one brings.</summary>
        public void SaveScene()
        {
            player.Tap("Composer/Top/Save");
            if (player.Sees("Rating/No"))
            {
                player.CloseWindow("Rating/No");
            }
        }

        public void OpenSavedScenes() => player.Tap("Composer/Top/SavedScenes");

        public void CloseSavedScenes() => player.Tap("SavedScenesWindow/Close");

        private void TapInDrawer(string tab, Func<OutfitButton, bool> which)
        {
            player.Tap($"Accessories/{tab}");
            OutfitButton? Tile() => player.Outfit.draggablesIconsPlace.All<OutfitButton>().FirstOrDefault(button => button.Object.IsLive && which(button));
            player.WaitUntil(() => Tile() is not null);
            player.Tap(Tile()!.Object);
            player.Frames(2);
        }
    }
}
