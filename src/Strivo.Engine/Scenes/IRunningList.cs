namespace Strivo.Engine.Scenes;

/// <summary>Lets the scene hand a component that begins or stops running to lists of any type.</summary>
interface IRunningList
{
    void Offer(Component component);

    void Stopped(Component component);
}
