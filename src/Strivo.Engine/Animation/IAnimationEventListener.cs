namespace Strivo.Engine.Animation;

/// <summary>A component on an animator's object that hears its clip events.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string name);
}
