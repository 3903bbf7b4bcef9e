namespace Strivo.Art.Widgets;

/// <summary>Keeps a key cap naming what works its action now: the key, or the pad's button while a pad is in use.</summary>
public sealed class ActionCapLabel(InputAction action) : Component
{
    bool showsPad;

    public InputAction Action { get; } = action;

    protected override void OnFrame()
    {
        if (Action.ShowsPad != showsPad)
        {
            showsPad = Action.ShowsPad;
            Kit.NameCap(Object, Kit.CapName(Action));
        }
    }
}
