namespace Strivo.Engine.Animation;

/// <summary>
/// A component on an animator's object that places inverse-kinematics goals each frame: it is called after the clips
/// have posed the bones and before the constraints apply, so that it can aim them at where things are now.
/// </summary>
public interface IAnimatorIKListener
{
    void OnAnimatorIK(int layerIndex);
}
