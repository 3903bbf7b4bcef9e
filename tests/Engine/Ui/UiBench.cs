/*
 * Runs a session around the given scene roots and turns pointer, key, text and wheel actions into
 * posted input followed by frames. The constructor spawns the roots and runs one frame, so bounds
 * are laid out before a test reads them. Input methods post first and then run a frame, so their
 * effect can be checked on return. Dispose ends the session.
 */
namespace Strivo.Tests.Engine.Ui;

/// <summary>A launch with nothing but the interface that a test builds, and a hand on the mouse and keys.</summary>
sealed class UiBench : IDisposable
{
    readonly Session session = new();

    public Session Session => session;

    public UiBench(params SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            Stage.Spawn(root);
        }

        session.RunFrame();
    }

    public static SceneObject Layer(string name, int order = 0, params SceneObject[] children) =>
        new SceneObject(name).With(new UiLayer(order), new UiRect()).With(children);

    /// <summary>A fixed box whose top left lies at a point of its parent.</summary>
    public static SceneObject Box(string name, float x, float y, float width, float height) =>
        new SceneObject(name).With(new UiRect(width, height, UiRect.TopLeft)).At(x, y);

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            session.RunFrame();
        }
    }

    public void MoveTo(float x, float y)
    {
        session.World.Input.PostPointerMove(new Vector2(x, y));
        Frame();
    }

    /// <summary>
    /// The move is posted before the button, so the press lands at the new point within the same
    /// frame.
    /// </summary>
    public void Press(float x, float y)
    {
        session.World.Input.PostPointerMove(new Vector2(x, y));
        session.World.Input.PostPointerButton(isDown: true);
        Frame();
    }

    public void Release(float x, float y)
    {
        session.World.Input.PostPointerMove(new Vector2(x, y));
        session.World.Input.PostPointerButton(isDown: false);
        Frame();
    }

    /// <summary>
    /// Takes two frames, one with the button down and one with it up.
    /// </summary>
    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// Down and up get a frame each, because a button bound to a key clicks on the release.
    /// </summary>
    public void Key(Key key)
    {
        session.World.Input.PostKey(key, isDown: true);
        Frame();
        session.World.Input.PostKey(key, isDown: false);
        Frame();
    }

    public void Type(string text)
    {
        session.World.Input.PostText(text);
        Frame();
    }

    public void Wheel(float notches)
    {
        session.World.Input.PostWheel(notches);
        Frame();
    }

    public void Dispose() => session.Dispose();
}
