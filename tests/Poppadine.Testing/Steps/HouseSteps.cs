using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Look;
using Poppadine.Game.Pet.State;

namespace Poppadine.Testing;

public static class HouseSteps
{
    extension(Device device)
    {
        /// <summary>As left by a player who has been through all that greets a newcomer to the house.</summary>
        public Device PastTheStory() => device.WithPreferences(("tutorialDone", 1), ("SawTutorial", 1), ("alreadyRewardUpdate", 1));

        /// <summary>Leaves a stored pet, last seen some hours ago.</summary>
        public Device WithPet(PetState pet, double hoursAgo = 0)
        {
            pet.Stamp = TimeStamp.Of(device.Clock.Now.AddHours(-hoursAgo));
            return device.WithPreferences((PetStore.Key, PetStore.ToText(pet)));
        }
    }

    extension(Player player)
    {
        public Deduze Pet => player.Game.Scene.Get<Deduze>(Landmarks.Managers);

        /// <summary>Starts the game in the living room, with nothing in the way.</summary>
        public static Player InHouse(Device? device = null, IStage? stage = null)
        {
            var started = new Player(SceneNames.Care, (device ?? new Device()).PastTheStory(), stage);
            started.WaitForLoading();
            return started;
        }

        /// <summary>The name of the sprite that the pet is seen to wear, or null.</summary>
        public string? Wears(LookCategory category) =>
            player.Pet.setOutfitOnLoad.slots[category] is { IsRunning: true, Color.A: > 0, Sprite: { Name: not "0" } sprite } ? sprite.Name : null;

        /// <param name="room">"LivingRoom", "Bedroom", "Kitchen" or "Bathroom".</param>
        public void GoToRoom(string room)
        {
            player.Tap("TudoDentro/Map");
            player.Tap($"HouseMap/{room}");
        }

        /// <summary>Goes out to the title and back in.</summary>
        public void RevisitHouse(TimeSpan away = default, string wayOut = "Status/Home")
        {
            player.Tap(wayOut);
            player.Frames(4);
            player.Device.Clock.Now += away;
            foreach (var greeting in new[] { "Language/OK", "News/Close" }.Where(player.Sees))
            {
                player.CloseWindow(greeting);
            }

            player.Tap("PetHouse");
            player.WaitForLoading();
        }

        /// <summary>Takes food out of the open fridge and holds it over a point.</summary>
        public void CarryFood(string food, Vector2 to)
        {
            player.PressAt(player.Aim(player.Find(food)));
            player.MoveTo(player.Game.Input.Pointer.Position + new Vector2(0, 60));
            player.MoveTo(to, frames: 6);
        }

        public void Feed(string food)
        {
            player.CarryFood(food, player.Find("BodyController/Mouth").CanvasPosition);
            player.Release();
        }

        /// <summary>Takes the soap and rubs the pet with it from head to foot, still holding it at the end.</summary>
        public void Soap(float seconds) => player.Scrub("Soap", seconds, t => new(90 * MathF.Sin(7 * t), -45 + (290 * MathF.Sin(1.9f * t))));

        /// <summary>Takes the shower and waves it over the pet, still holding it at the end.</summary>
        public void Rinse(float seconds) => player.Scrub("Shower", seconds, t => new(260 * MathF.Sin(6 * t), 250 + (200 * MathF.Sin(t))));

        /// <summary>Picks a piece at the open closet, and waits until it shows.</summary>
        public void DressPet(LookCategory category, int id)
        {
            player.Tap($"ClosetPanel/Tabs/{category}");
            player.Tap($"ClosetPanel/Pieces/{id}");
            player.Wait(0.6f);
        }

        private void Scrub(string tool, float seconds, Func<float, Vector2> path)
        {
            player.PressAt(player.Aim(player.Find($"BathTools/{tool}")));
            player.MoveTo(path(0), frames: 10);
            for (var t = 0f; t < seconds; t += player.SecondsAFrame)
            {
                player.MoveTo(path(t));
            }
        }
    }
}
