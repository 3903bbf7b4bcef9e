namespace Strivo.Engine.Scenes;

/// <summary>Lets the scene hand a component that begins to run to lists of any type.</summary>
interface IRunningList
{
    void Offer(Component component);
}
