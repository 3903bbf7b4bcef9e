namespace Strivo.Engine.Animation;

/// <summary>A component on an animator's object that takes the root motion itself, for instance to steer it through physics.</summary>
public interface IAnimatorMoveListener
{
    /// <summary>The frame's travel in the world and the turn to add to the object's rotation.</summary>
    void OnAnimatorMove(Vector3 deltaPosition, Quaternion deltaRotation);
}
