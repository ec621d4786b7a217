namespace Poppadine.Game.Studio.Dressing;

/// <summary>The dressing screen's central component.</summary>
public sealed partial class SetOutfit : Behaviour
{
    /// <summary>The current gender: true is the boy.</summary>
    public bool BoyOrGirl = true;

    /// <summary>True while a scene is being composed.</summary>
    public bool isIntantiationTime;

    public static SetOutfit? instance => InstanceOf<SetOutfit>();

    protected override void Awake() => ClaimInstance(this);
}
