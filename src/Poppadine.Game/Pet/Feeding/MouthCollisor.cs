using Poppadine.Game.Pet.Bath;
using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Pet.Feeding;

/// <summary>The pet's mouth: it opens for food, eats what is let go on it and sulks over what is taken away.</summary>
/// <param name="looseFood">Holds the food that has been taken out of the fridge.</param>
public sealed class MouthCollisor(Deduze deduze, SceneObject looseFood) : Behaviour, ITriggerHandler
{
    public event Action? Ate;

    /// <summary>Food is at the mouth, or a feeding face shows.</summary>
    public static ref bool isFoodTime => ref App.Shared<CareFlags>().IsFoodTime;

    public void OnTriggerStay(Collider other)
    {
        isFoodTime = true;
        deduze.setOutfitOnLoad.Show(Expression.Eating);
    }

    public void OnTriggerExit(Collider other) => StartRoutine(SadFace());

    public IEnumerable<Wait> HappyFace() => ForASecond(Expression.Happy);

    public IEnumerable<Wait> SadFace() => ForASecond(Expression.Sad);

    // A release lasts one frame, and a frame may hold several physics steps or none.
    protected override void Update()
    {
        if (Input.Pointer.WasReleased && !DragChuveiro.isChuveiroDragging && !DragSoap.isSoapDragging)
        {
            EatWhatIsOffered();
        }
    }

    // A face cut short by leaving the house would keep the idle faces paused for the rest of the run.
    protected override void OnDisable() => isFoodTime = false;

    private void EatWhatIsOffered()
    {
        var mouth = Object.Get<Collider>();
        if (mouth.Enabled && looseFood.All<ConsumeFood>().LastOrDefault(food => food.Bounds.Overlaps(mouth.Bounds)) is { } offered)
        {
            offered.Consume();
            StartRoutine(HappyFace());
            Ate?.Invoke();
        }
    }

    private IEnumerable<Wait> ForASecond(Expression face)
    {
        isFoodTime = true;
        deduze.setOutfitOnLoad.Show(face);
        yield return Wait.RealSeconds(1);
        deduze.ShowRestingFace();
        isFoodTime = false;
    }
}
