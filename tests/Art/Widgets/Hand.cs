namespace Strivo.Tests.Art.Widgets;

/// <summary>Presses what a player sees, by its text or its name, with the pointer as a player would.</summary>
static class Hand
{
    /// <summary>Taps the control that reads this text; the test fails when none is on screen.</summary>
    public static void Tap(Session session, string text)
    {
        var item = UiQuery.Visible().Find(candidate => candidate.IsControl && candidate.Text == text);
        Assert.True(item.Object is not null, $"No control reads \"{text}\".");
        TapAt(session, item.Bounds);
    }

    /// <summary>Taps a control without text, such as an icon button, found by its object's name.</summary>
    public static void TapNamed(Session session, string name)
    {
        var item = UiQuery.Visible().Find(candidate => candidate.IsControl && candidate.Object.Name == name);
        Assert.True(item.Object is not null, $"No control is named \"{name}\".");
        TapAt(session, item.Bounds);
    }

    static void TapAt(Session session, System.Drawing.RectangleF bounds)
    {
        var centre = new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);
        session.World.Input.PostPointerMove(centre);
        session.World.Input.PostPointerButton(isDown: true);
        session.RunFrame();
        session.World.Input.PostPointerButton(isDown: false);
        session.RunFrame();
    }
}
