using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Pet.Closet;

/// <summary>Lists the pieces of one category at a time, with the colours that go with it.</summary>
/// <param name="makeTile">Makes the button of a piece from its category and id.</param>
public sealed class ClosetShelves(Wardrobe closet, Func<LookCategory, int, SceneObject> makeTile) : Behaviour
{
    public ScrollView pieces = null!;
    public SceneObject skinTones = null!;

    public event Action<LookCategory>? Opened;

    public LookCategory Category { get; private set; } = LookCategory.Hair;

    public void Open(LookCategory category)
    {
        Category = category;
        closet.colors1.SetActive(category is LookCategory.Hair or LookCategory.HairBack or LookCategory.HairDeco);
        closet.colors2.SetActive(category is LookCategory.Brown);
        skinTones.SetActive(category is LookCategory.Body);
        pieces.Object.SetActive(!skinTones.IsActive);
        pieces.Content.DestroyChildren();
        pieces.ScrollToStart();
        if (pieces.Object.IsActive)
        {
            var canBeBare = category is not (LookCategory.Eyes or LookCategory.Mouth);
            pieces.Content.Holding(LookAddresses.IdsOf(category).Where(id => id != 0 || canBeBare).Select(id => makeTile(category, id)));
        }

        Opened?.Invoke(category);
    }

    protected override void OnEnable() => Open(Category);
}
