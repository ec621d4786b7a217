using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Studio.Panels;

/// <summary>The switch that takes the back arms away. It also follows them when a piece, a reset or the other character changes them.</summary>
public sealed class HideBackArms(Toggle toggle, SetOutfit setOutfit) : Behaviour
{
    private readonly Category boysArms = Categories.Find("Arms", isBoy: true)!;
    private readonly Category girlsArms = Categories.Find("Arms", isBoy: false)!;
    private bool wereHidden;

    private Category Arms => setOutfit.BoyOrGirl ? boysArms : girlsArms;

    private bool AreHidden => Address.IdOn(setOutfit.Layer(Arms)) == 0;

    public void GetToggleStatus()
    {
        if (toggle.IsOn != AreHidden)
        {
            StartRoutine(setOutfit.LoadImage(toggle.IsOn ? 0 : DefaultLook.IdOf(Arms), setOutfit.Layer(Arms), SetOutfit.PieceFolder(Arms), ""));
        }
    }

    protected override void Start() => toggle.Changed += _ => GetToggleStatus();

    // The switch shows whether the current character's back arms are away, so that its next tap always changes them.
    protected override void LateUpdate()
    {
        if (AreHidden != wereHidden)
        {
            toggle.IsOn = wereHidden = AreHidden;
        }
    }
}
