/*
 * Runs the pet's idle face on a countdown. WatchFace counts frame time down and, once it has run
 * out, calls CheckFace, which picks the tired face or a blink from the lowest need.
 * ShowRestingFace puts back the worn pieces.
 */
using Poppadine.Game.Pet.Closet;
using Poppadine.Game.Pet.Feeding;
using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Pet;

// Left alone, the pet blinks now and then, or shows that it lacks something.
public sealed partial class Deduze
{
    private const float SecondsBetweenFaceChecks = 10;

    private float timeRemaining = SecondsBetweenFaceChecks;
    private bool timeRemainingDone;

    // Asleep, the pet rests with its eyes shut.
    private Expression RestingFace => new(
        Mouth: LookID(LookCategory.Mouth),
        Eyes: isSleepTime ? Expression.EyesShut.Eyes : LookID(LookCategory.Eyes),
        Brows: LookID(LookCategory.Brown));

    public void ShowRestingFace()
    {
        setOutfitOnLoad.Show(RestingFace);
    }

    public IEnumerable<Wait> blinkEyes()
    {
        setOutfitOnLoad.Show(Expression.EyesShut);
        yield return Wait.RealSeconds(1);
        // Read after the wait, so a pet that fell asleep meanwhile keeps its eyes shut.
        setOutfitOnLoad.Show(new Expression(Eyes: RestingFace.Eyes));
    }

    private void WatchFace()
    {
        // While the pet sleeps, dresses or eats, a finished countdown waits here, so the check
        // comes on the first free frame.
        if (timeRemainingDone && !isSleepTime && !Wardrobe.isDressUpTime && !MouthCollisor.isFoodTime)
        {
            CheckFace();
            (timeRemaining, timeRemainingDone) = (SecondsBetweenFaceChecks, false);
        }

        if (timeRemaining > 0)
        {
            timeRemaining -= Time.Delta;
        }
        else
        {
            timeRemainingDone = true;
        }
    }

    private void CheckFace()
    {
        var lowestNeed = Math.Min(Math.Min(energy, hunger), Math.Min(happy, hygiene));
        if (lowestNeed <= 10)
        {
            setOutfitOnLoad.Show(Expression.Tired);
        }
        else if (lowestNeed >= 11 && Platform.Random.Next(50) <= 25)
        {
            // Next(50) gives 0 to 49, and 26 of those 50 pass, so about half of these checks
            // blink.
            StartRoutine(blinkEyes());
        }
    }
}
