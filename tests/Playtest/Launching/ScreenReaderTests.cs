/*
 * Checks ScreenReader against a fixed fake screen, without launching a game. The tests ask
 * PressPoint where a press on a wanted text would land, or Describe for a listing of what is
 * visible. The scene objects are shared static fields, so that a test can name one of them as the
 * object that FakeUi reports on top.
 */
using System.Drawing;
using Strivo.Playtest.Launching;

namespace Strivo.Tests.Playtest.Launching;

public sealed class ScreenReaderTests
{
    // A button with a label, a dialog that may cover it, and a control beyond the right edge.
    static readonly SceneObject Label = new("Label");
    /// <summary>
    /// The label belongs to the button, so a hit on either one counts as reaching the button.
    /// </summary>
    static readonly SceneObject Play = new SceneObject("PlayButton").With(Label);
    static readonly SceneObject Dialog = new("Dialog");
    static readonly SceneObject Beyond = new("Beyond");
    static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>
    /// Button and label share a centre: 540 + 200 / 2 and 600 + 80 / 2 are both 640, 320 + 80 / 2
    /// and 340 + 40 / 2 are both 360. The rows can thus vary the text and the hit and still expect
    /// one point.
    /// </summary>
    [Theory]
    [InlineData("PLAY", null, 640, 360)]
    [InlineData("play", null, 640, 360)]
    [InlineData("PlayButton", null, 640, 360)]
    [InlineData("PLAY", "Label", 640, 360)]
    public void APressReachesTheCentreOfAnUncoveredControl(string wanted, string? hitName, float x, float y)
    {
        var ui = new FakeUi(hit: hitName == "Label" ? Label : Play);

        Assert.Equal(new Vector2(x, y), ScreenReader.PressPoint(ui, wanted, ScreenSize));
    }

    /// <summary>
    /// LATER is centred at 1300 + 60 / 2 = 1330, past the width of 1280, so it is reported as off
    /// screen although the dialog is the hit here too.
    /// </summary>
    [Theory]
    [InlineData("PLAY", "is covered by Dialog at (640, 360)")]
    [InlineData("LATER", "is off screen: its centre is at (1330, 20)")]
    [InlineData("QUIT", "Nothing on screen matches \"QUIT\"")]
    public void APressFailsWhereAPlayerCouldNotMakeIt(string wanted, string reason)
    {
        var failure = Assert.Throws<PlaytestException>(() => ScreenReader.PressPoint(new FakeUi(hit: Dialog), wanted, ScreenSize));

        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void AnExactTextWinsOverOneThatContainsIt()
    {
        var replay = new SceneObject("Replay");
        // "play" also fits "PLAY AGAIN" in part and the label's "PLAY" exactly, but the label is
        // no control.
        var ui = new FakeUi(hit: replay, new UiItem(replay, "PLAY", new RectangleF(0, 0, 100, 40), IsControl: true));

        Assert.Equal(new Vector2(50, 20), ScreenReader.PressPoint(ui, "play", ScreenSize));
    }

    [Fact]
    public void TheListingGivesTextNameAndBounds()
    {
        var listing = ScreenReader.Describe(new FakeUi(hit: null));

        Assert.Contains("control \"PLAY AGAIN\"  PlayButton  at 540,320 size 200x80", listing);
        Assert.Contains("text    \"PLAY\"  Label", listing);
        Assert.Contains("(no text)  Dialog", listing);
    }

    sealed class FakeUi(SceneObject? hit, params UiItem[] extra) : IUiSource
    {
        public List<UiItem> Visible() =>
        [
            new(Play, "PLAY AGAIN", new RectangleF(540, 320, 200, 80), IsControl: true),
            new(Label, "PLAY", new RectangleF(600, 340, 80, 40), IsControl: false),
            new(Beyond, "LATER", new RectangleF(1300, 0, 60, 40), IsControl: true),
            new(Dialog, null, new RectangleF(0, 0, 1280, 720), IsControl: true),
            .. extra,
        ];

        /// <summary>
        /// Ignores the point: the test alone decides what lies on top.
        /// </summary>
        public SceneObject? HitTest(Vector2 point) => hit;
    }
}
