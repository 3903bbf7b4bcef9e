using Strivo.Playtest.Gallery;
using Strivo.Tests.Engine.Ui;

namespace Strivo.Tests.Playtest.Gallery;

public sealed class LayoutCheckTests
{
    static readonly Vector2 View = new(1280, 720);

    [Fact]
    public void OverlapsAndControlsPastTheEdgeAreFound()
    {
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            Button("Left", 0, 0, 200, 60),
            Button("Right", 180, 0, 200, 60),
            Button("Beyond", 1200, 600, 100, 60),
            Button("Touching", 380, 0, 100, 60)));

        var problems = LayoutCheck.Problems(UiQuery.Visible(), View);

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, problem => problem.Contains("\"Left\"") && problem.Contains("overlaps \"Right\""));
        Assert.Contains(problems, problem => problem.StartsWith("\"Beyond\"", StringComparison.Ordinal) && problem.Contains("outside the 1280x720 view"));
    }

    /// <summary>A card that holds a button, a disabled control, a list that clips what it holds, and a page under a dialog are all sound.</summary>
    [Fact]
    public void WhatIsMeantToOverlapRaisesNoAlarm()
    {
        var dialog = UiBench.Layer("Dialog", 10, Button("Ok", 500, 300, 200, 60));
        dialog.Require<UiLayer>().Modal = true;
        using var bench = new UiBench(
            UiBench.Layer("Screen", 0,
                Button("Card", 0, 0, 300, 300).With(Button("Buy", 20, 220, 100, 60)),
                UiBench.Box("Greyed", 100, 100, 100, 60).With(new UiButton { Interactable = false }),
                UiBench.Box("List", 900, 600, 300, 120).With(new UiMask()).With(Button("Row", 0, 80, 300, 100)),
                Button("Beneath", 520, 320, 100, 60)),
            dialog);

        Assert.Empty(LayoutCheck.Problems(UiQuery.Visible(), View));
    }

    /// <summary>
    /// An advert's strip over a screen: it may lie over plain text and over what a dialog beneath it already covers, but
    /// not over the screen's heading or its button; the advert's own parts are not the screen beneath.
    /// </summary>
    [Fact]
    public void AnAdvertOverAHeadingOrAControlIsFound()
    {
        var strip = UiBench.Box("Strip", 300, 600, 700, 60).With(Button("Advert action", 320, 0, 80, 60));
        var banner = UiBench.Layer("Banner", 50, strip);
        var dialog = UiBench.Layer("Dialog", 10,
            UiBench.Box("Plain", 700, 590, 200, 40).With(new UiText("Small print")),
            UiBench.Box("Title", 280, 580, 200, 40).With(new UiText("HEADING", 40, FontFace.Heading)),
            Button("Back", 500, 610, 120, 56));
        dialog.Require<UiLayer>().Modal = true;
        using var bench = new UiBench(
            UiBench.Layer("Screen", 0, Button("Under the dialog", 900, 620, 60, 40)),
            dialog,
            banner);

        var problems = LayoutCheck.Problems(UiQuery.Visible(), View, adverts: [(strip, 50)]);

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, problem => problem.StartsWith("advert \"Strip\"", StringComparison.Ordinal) && problem.Contains("heading \"Title\""));
        Assert.Contains(problems, problem => problem.Contains("control \"Back\""));
    }

    /// <summary>Two raised panels that overlap are a fault, as one covers the other's edge; a panel inside another, or under a dialog, is not.</summary>
    [Fact]
    public void PanelsThatOverlapAreFound()
    {
        var dialog = UiBench.Layer("Dialog", 10, Panel("Sheet", 400, 200, 400, 300));
        dialog.Require<UiLayer>().Modal = true;
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            Panel("Line-up", 0, 0, 500, 500).With(Panel("Card", 20, 20, 100, 100)),
            Panel("Name card", 0, 480, 400, 120),
            Panel("Boosts", 800, 0, 400, 400)));

        var problems = LayoutCheck.Problems(UiQuery.Visible(), View, UiQuery.Panels());
        Assert.Equal(["panel \"Line-up\" at 0,0 size 500x500 overlaps panel \"Name card\" at 0,480 size 400x120"], problems);

        Stage.Spawn(dialog);
        bench.Frame();
        Assert.Empty(LayoutCheck.Problems(UiQuery.Visible(), View, UiQuery.Panels()));
    }

    static SceneObject Panel(string name, float x, float y, float width, float height) =>
        UiBench.Box(name, x, y, width, height).With(new UiPanel(new PanelLook(Color.White)) { Shadow = Color.Black });

    static SceneObject Button(string name, float x, float y, float width, float height) =>
        UiBench.Box(name, x, y, width, height).With(new UiButton());
}
