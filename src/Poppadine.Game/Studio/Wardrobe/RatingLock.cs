namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>Lies over the button of the reward for rating the game, and lets it go as soon as the game has been rated.</summary>
public sealed class RatingLock : Behaviour
{
    protected override void Update()
    {
        if (Prefs.HasKey(PreferenceKeyNames.ratedUs))
        {
            Object.Parent!.Get<OutfitButton>().Unlock();
            Object.Destroy();
        }
    }
}
