/*
 * Exercises the alert dialog through the static fields and events that configure it. Each test
 * launches the game with those statics reset, sets the ones it needs, spawns the dialog from its
 * template path, taps a control and reads what is heard or shown. The statics outlive a session,
 * so the reset in the launch helper keeps one test's title, layout or extra action out of the
 * next.
 */
using Strivo.Game;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.State;
using Strivo.Tests.Art.Widgets;
using static Strivo.Game.Core.Alert.AlertDialogManager;

namespace Strivo.Tests.Game.Core.Alert;

[Collection(GameStatics.Name)]
public sealed class AlertDialogTests
{
    // Closing the single-button layout leaves the extra action for the next confirmation, as the caller asked for nothing else.
    [Theory]
    [InlineData(false, "OK", "confirm extra", "confirm extra")]
    [InlineData(false, "Close", "", "extra")]
    [InlineData(true, "PLAY NOW", "play", "play")]
    [InlineData(true, "LATER", "confirm extra", "confirm extra")]
    [InlineData(true, "Close", "confirm extra", "confirm extra")]
    public void EachButtonRaisesItsEventOnceAndClearsThem(bool playNowLayout, string press, string heard, string heardAfterNextOk)
    {
        using var session = Launch();
        var events = new List<string>();
        enableCloseButton = true;
        showPlayNowButton = playNowLayout;
        (okbuttonText, playButtonText) = ("later", "play now");
        AlertDialogConfirmButtonClicked += () => events.Add("confirm");
        AlertDialogPlaynowButtonClicked += () => events.Add("play");
        OnOkClickEvent = () => events.Add("extra");

        Open(session, "Lets play Mini Cup");
        Press(session, press);
        // With OK in the single-button layout both the event and the extra action are heard, and
        // the second OK adds nothing. With Close nothing is heard at first, and the second OK adds
        // only "extra", so the confirm handler was dropped by the close.
        Assert.Equal(heard, string.Join(' ', events));
        Assert.Null(Stage.FindByName("AlertDialog(Clone)"));

        // Nothing is left for the next dialog to raise.
        Open(session, "Again");
        Hand.Tap(session, "OK");
        Assert.Equal(heardAfterNextOk, string.Join(' ', events));
    }

    [Fact]
    public void TheTitleAndLayoutAreConsumedByOneShowingAndTheRestIsKept()
    {
        using var session = Launch();
        AlertTitle = "Mode unlocked";
        enableCloseButton = true;
        showPlayNowButton = true;
        modeUnlocked = AlertMode.WorldCup;

        Open(session, "The world cup is open");
        Assert.Equal(["MODE UNLOCKED", "THE WORLD CUP IS OPEN", "WORLD CUP"], Texts(session, "MODE UNLOCKED", "THE WORLD CUP IS OPEN", "WORLD CUP"));
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text == "OK");
        Press(session, "Close");

        Open(session, "Second");
        // WORLD CUP is asked for but absent from the result, which shows that the mode was cleared
        // together with the title and the two-button layout.
        Assert.Equal(["ALERT", "OK"], Texts(session, "ALERT", "OK", "WORLD CUP"));
        Assert.Contains(UiQuery.Visible(), item => item.Object.Name == "Close" && item.IsControl);
    }

    [Fact]
    public void PlayNowAllowsTheNextAppOpenAdvert()
    {
        using var session = Launch();
        // Starts from false so that only the tap on YES can account for the true read below.
        GameConstants.canShowOpenAds = false;
        showPlayNowButton = true;
        (okbuttonText, playButtonText) = ("no", "yes");

        Open(session, "Play a friendly?");
        Hand.Tap(session, "YES");
        Assert.True(GameConstants.canShowOpenAds);
    }

    static Session Launch()
    {
        var session = new Session();
        session.World.Launch(new StrivoGame());
        session.RunFrame();
        (AlertTitle, enableCloseButton, showPlayNowButton, modeUnlocked, OnOkClickEvent) = ("", false, false, AlertMode.None, null);
        return session;
    }

    static void Open(Session session, string description)
    {
        descriptionText = description;
        Stage.Spawn(AlertDialog.Path);
        session.RunFor(0.3f);
    }

    static void Press(Session session, string control)
    {
        // Close is found by its object name; the other buttons are found by the text they show, in
        // capitals even where the label was set in lower case.
        if (control == "Close")
        {
            Hand.TapNamed(session, control);
        }
        else
        {
            Hand.Tap(session, control);
        }

        session.RunFrame();
    }

    static List<string> Texts(Session session, params string[] wanted)
    {
        session.RunFrame();
        // Keeps the order of the wanted texts, not their order on screen, and drops those not
        // visible.
        return [.. wanted.Where(text => UiQuery.Visible().Exists(item => item.Text == text))];
    }
}
