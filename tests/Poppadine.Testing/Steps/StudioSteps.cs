using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Testing;

public static class StudioSteps
{
    extension(Player player)
    {
        public SetOutfit Outfit => player.Game.Scene.Get<SetOutfit>(Landmarks.Managers);

        /// <summary>Starts the game in the studio, ready to dress.</summary>
        public static Player InStudio(bool asBoy = true, Device? device = null, IStage? stage = null)
        {
            var started = new Player(SceneNames.Studio, device, stage);
            started.EnterStudio(asBoy);
            return started;
        }

        /// <summary>Gets past all that greets a player there: the loading cover, the help window and the choice of idol.</summary>
        public void EnterStudio(bool asBoy = true)
        {
            player.WaitForLoading();
            if (player.Sees("Help/Close"))
            {
                player.CloseWindow("Help/Close");
            }

            if (player.Sees("ChooseIdol"))
            {
                player.Tap(asBoy ? "ChooseIdol/Boy" : "ChooseIdol/Girl");
            }
        }

        /// <summary>The buttons of the clothing list in their order, shown yet or not.</summary>
        public List<OutfitButton> Wardrobe => [.. player.Outfit.iconsPlace.All<OutfitButton>()];

        public SceneObject WardrobeButton(int id) => player.Wardrobe.Single(button => button.id == id).Object;

        /// <summary>Opens a clothing category and waits for its last button.</summary>
        public void OpenCategory(string category)
        {
            player.Tap($"Categories/{category}");
            player.WaitUntil(() => player.Outfit.iconsPlace.Children is [.., { IsActive: true }]);
        }

        /// <summary>Puts on the first piece of a category that is neither locked nor already worn.</summary>
        /// <returns>Its id.</returns>
        public int WearAny(string category)
        {
            player.OpenCategory(category);
            var piece = player.Wardrobe.First(button => button is { id: > 0, isUnlocked: true, IsWorn: false });
            player.Tap(piece.Object);
            player.WaitUntil(() => piece.IsWorn);
            return piece.id;
        }

        public void TakeOff(string category)
        {
            player.OpenCategory(category);
            player.Tap(player.WardrobeButton(0));
            player.Frames(2);
        }

        /// <summary>The current character's image of a category.</summary>
        public Image Layer(string category) => player.Outfit.Layer(Categories.Find(category, player.Outfit.BoyOrGirl)!);

        public int? Worn(string category) => Address.IdOn(player.Layer(category));

        /// <summary>Taps a button and waits until its window has gone.</summary>
        public void CloseWindow(string button)
        {
            player.Tap(button);
            player.WaitUntil(() => !player.Sees(button));
        }
    }
}
