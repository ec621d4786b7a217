/*
 * Fills the pet's profile page from its current state. OnEnable calls SetProfileData, so a name or
 * personality that changed while the page was closed shows at the next opening. The name is copied
 * as it is, while the personality's word and text come from a table, picked by which flag is set.
 */
namespace Poppadine.Game.Pet.Story;

/// <summary>The page with the pet's name and personality, filled each time it is shown.</summary>
public sealed class ProfileBook : Component
{
    /// <summary>
    /// The rows stand in the order in which SetProfileData lists the flags: cute, shy, funny.
    /// </summary>
    private static readonly (string Word, string Text)[] description =
    [
        ("Cute", "Your Poppadine has a cute, sweet and cheerful personality! "
            + "You can read special phrases of that personality, see what your baby has to say."),
        ("Shy", "You have a shy baby, he doesn't talk much, but he certainly likes you a lot! "
            + "You have special lines for that personality, see what your baby has to say."),
        ("Funny", "Your baby is very cheerful and fun, he can also be very sly and not like to sleep. "
            + "You have special lines for that personality, see what your baby has to say."),
    ];

    public Deduze deduze = null!;
    public Label nameUItext = null!;
    public Label personalityUItext = null!;
    public Label descriptionUI = null!;

    public void SetProfileData()
    {
        nameUItext.Text = deduze.deduzeName;
        // The first true flag gives the row, so shy alone gives 1. With no flag set the index is
        // -1 and both labels keep their text.
        if (Array.IndexOf([Deduze.cute, Deduze.shy, Deduze.funny], true) is >= 0 and var personality)
        {
            (personalityUItext.Text, descriptionUI.Text) = description[personality];
        }
    }

    protected override void OnEnable() => SetProfileData();
}
