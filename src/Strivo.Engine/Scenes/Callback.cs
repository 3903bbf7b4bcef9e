namespace Strivo.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
enum Callback
{
    Created,
    Enabled,
    Started,
    Step,
    Frame,
    Animate,
    LateFrame,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
