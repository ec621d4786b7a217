namespace Poppadine.Engine.Physics;

/// <summary>Hears what meets the collider on its own object. One that is disabled or destroyed has not "left".</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>At every physics step of an overlap, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
