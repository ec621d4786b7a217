/*
 * Builds the pet's body and the things that stick to it. The body carries one collider for soap
 * and one for food, while bubbles and dirt carry one for water. Templates make bubbles and dirt on
 * demand through Rinsable. The body's animator answers three triggers that move it aside, back or
 * into bed, and each move also decides whether the pet may be dragged. Parts that other components
 * need are written into the shared CareParts.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Bath;
using Poppadine.Game.Pet.Feeding;
using Poppadine.Game.Pet.House;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

/// <summary>The pet in its rooms: its figure, its mouth, what sticks to it and how it moves. Heights are from its soles.</summary>
public static class PetBody
{
    public const string SoapLayer = "Soap";
    public const string WaterLayer = "Water";
    public const string FoodLayer = "Food";
    public const float AsideX = -284;

    /// <summary>
    /// The soles' height from the centre of the parent, since the body's pivot is at its bottom.
    /// </summary>
    private const float FloorY = -390;

    public static SceneObject Build(CareParts care)
    {
        var pet = care.Pet;
        var mouth = new MouthCollisor(pet, care.Inventory.looseFood);
        // The mouth's collider starts disabled and goes to the inventory as mouthCollider, so food
        // is not noticed until it is enabled.
        var body = new SceneObject(
            "BodyController",
            Picture("Art/Kit/shadow").Sized(340, 68).Pinned(Anchors.Bottom, 0, 4),
            PetFigure.Build(820).Pinned(Anchors.Bottom).Its(out care.Look.slots).With(Breathing()),
            new SceneObject("BubbleSpawn").Sized(240, 660).Pinned(Anchors.Bottom, 0, 345).As(out pet.bubbleSpawn)
                .With(new Collider(SoapLayer), new BodyCollisor(new Template(() => Bubble(pet)))),
            new SceneObject("Mouth").Sized(130, 100).Pinned(Anchors.Bottom, 0, 405)
                .With(new Collider(FoodLayer) { Enabled = false }, mouth)
                .Holding(Sparkles(reach: 240).Hidden().As(out var delight), SceneServices.Sound("Munch", "swap").Its<AudioSource>(out var munch))
                .Its(out care.Inventory.mouthCollider));

        // Hiding first makes Show start the sparkles afresh when a second bite comes while they
        // are still visible.
        mouth.Ate += () => delight.Hidden().Show();
        mouth.Ate += munch.Play;
        pet.dirty = new Template(() => Rinsable("Dirt", pet, Picture("Art/Props/dirt").Sized(60, 60)).With(new ClingsToBody()));
        (care.House.babyBody, care.House.bubbleSpawn) = (body, pet.bubbleSpawn);
        body.Pivot = Anchors.Bottom;
        // Moving aside and lying down switch dragging off, and only ReturnBaby switches it on
        // again. Lying down takes 0.001 seconds, in effect a jump from -390 to -350.
        return body.Sized(330, 720).Centred(0, FloorY).With(new DragBaby(), new Animator()
            .On(BodyTriggers.MoveBabyAside, Move(new(AsideX, FloorY), seconds: 0.4f, mayBePushed: false))
            .On(BodyTriggers.ReturnBaby, Move(new(0, FloorY), seconds: 0.4f, mayBePushed: true))
            .On(BodyTriggers.LieDown, Move(new(0, -350), seconds: 0.001f, mayBePushed: false)));
    }

    private static Animator Breathing() => new(new AnimationClip(4.8f, Breathe) { Loops = true });

    /// <summary>
    /// The bobbing wave runs at twice the rate of the tilt, so the figure rises and sinks twice in
    /// one sway of 4.8 seconds.
    /// </summary>
    private static void Breathe(SceneObject figure, float t) => figure.Tilted(0.9f * Ease.Wave(t)).AnchoredPosition = new(0, 2 * Ease.Wave(2 * t));

    /// <summary>
    /// The start is read when the clip begins, not when it is built, so a pet that was dragged or
    /// is still moving goes on from where it is. The drag setting also changes at that moment,
    /// before the move is over.
    /// </summary>
    private static AnimationClip Move(Vector2 to, float seconds, bool mayBePushed)
    {
        Vector2 from = default;
        return new(seconds, (body, t) => body.AnchoredPosition = Vector2.Lerp(from, to, Ease.InOut(t)))
        {
            Began = body => (from, body.Get<DragBaby>().enableDrag) = (body.AnchoredPosition, mayBePushed),
        };
    }

    // Each is drawn a little off its place, which turns the soap's trail into foam. Being of one size, they are all drawn in one batch.
    private static SceneObject Bubble(Deduze pet)
    {
        // The upper bound is exclusive, so the offsets run from -34 to 34.
        var random = Application.Current.Platform.Random;
        return Rinsable("Bubbles", pet, Picture("Art/Props/bubble").Sized(52, 52).Centred(random.Next(-34, 35), random.Next(-34, 35)));
    }

    /// <summary>
    /// The collider is on the 40 by 40 holder and the picture is its child, so shifting the picture
    /// leaves the spot that water must touch unchanged.
    /// </summary>
    private static SceneObject Rinsable(string name, Deduze pet, SceneObject picture) =>
        new SceneObject(name, picture).Sized(40, 40).With(new Collider(WaterLayer), new Bubbles(pet));

    // Dirt is scattered as wide as the head, so below the chin it is drawn nearer to the middle.
    private sealed class ClingsToBody : Behaviour
    {
        protected override void Start()
        {
            // Read in Start because the dirt has its place only after the template has made it. At
            // X = 100 and Y below 50 the picture shifts by -65 and appears 35 from the middle;
            // from Y = 50 upwards it stays on its holder.
            var place = Object.AnchoredPosition;
            Object.Children[0].Centred(place.Y < 50 ? -0.65f * place.X : 0);
        }
    }
}
