namespace Strivo.Engine.Physics;

/// <summary>A component that hears overlaps in which a trigger takes part, on its object's colliders.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}
