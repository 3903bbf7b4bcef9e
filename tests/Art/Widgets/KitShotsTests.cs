/*
 * Each test launches the game in a fresh session, spawns one piece of interface, runs it to a
 * chosen moment and hands it to Shots.Take, which checks the layout and paints it at each window
 * size. The dialogs and header are driven through static members, so the class sits in the
 * GameStatics collection, whose classes xUnit does not run in parallel with each other.
 */
using Strivo.Art.Fonts;
using Strivo.Game;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Privacy;
using Strivo.Game.Core.Splash;

namespace Strivo.Tests.Art.Widgets;

/// <summary>Paints each screen of the kit at every window shape; with STRIVO_ART_SHOTS set, the pictures are kept for a person to judge.</summary>
[Collection(Game.Core.GameStatics.Name)]
public sealed class KitShotsTests
{
    [Fact]
    public void TheHeaderAndTheAlertPaintAtEveryWindowShape()
    {
        using var session = Launch();
        Stage.Spawn(HeaderMenu.Build());
        session.RunFor(0.5f);
        Shots.Take(session, "header");
        HeaderMenuListener.OnUpdateCash(100, true, null, true);
        HeaderMenuListener.OnUpdateEnergies(1, false, null, true);
        session.RunFor(0.3f);
        Shots.Take(session, "header-credit");

        // The alert takes its text and buttons from these static members, so they are set before
        // it is spawned.
        AlertDialogManager.descriptionText = "You need 120 more coins to play the World Cup. Win matches or watch a video to earn them.";
        AlertDialogManager.enableCloseButton = true;
        var alert = Stage.Spawn(AlertDialog.Path)!;
        session.RunFor(0.5f);
        Shots.Take(session, "alert-one-button");
        // Removed so that the first alert does not stand in the picture of the second.
        alert.Destroy();

        AlertDialogManager.AlertTitle = "Mode unlocked";
        AlertDialogManager.descriptionText = "What a great win! The Mini Cup is open: four teams, one trophy.";
        AlertDialogManager.showPlayNowButton = true;
        AlertDialogManager.okbuttonText = "Later";
        AlertDialogManager.playButtonText = "Play now";
        AlertDialogManager.modeUnlocked = AlertDialogManager.AlertMode.MiniCup;
        Stage.Spawn(AlertDialog.Path);
        session.RunFor(0.5f);
        Shots.Take(session, "alert-two-buttons");
    }

    [Fact]
    public void ThePrivacyDialogPaintsAtEveryWindowShape()
    {
        using var session = Launch();
        Stage.Spawn(PrivacyDialog.Build());
        session.RunFor(1.5f);
        Shots.Take(session, "privacy");
    }

    [Fact]
    public void TheSplashPaintsItsIntroAtEveryWindowShape()
    {
        using var session = Launch();
        Stage.Spawn(SplashScreen.Build());
        foreach (var (until, name) in new[] { (0.45f, "splash-streaks"), (0.95f, "splash-flight"), (1.3f, "splash-strike"), (3.2f, "splash-hold") })
        {
            // The times count from the start of the clock, so only the remainder is run: from 0.45
            // to 0.95 is half a second. The condition is never true, which makes the time limit
            // alone end the run.
            session.RunUntil(() => false, until - Time.Now);
            Shots.Take(session, name);
        }
    }

    [Fact]
    public void EveryWidgetPaintsInItsStates()
    {
        using var session = Launch();
        Stage.Spawn(WidgetSheet.Build());
        session.RunFor(0.6f);
        Shots.Take(session, "widgets");
    }

    /// <summary>
    /// Registers the fonts before the game starts and runs one frame, so callers spawn into a
    /// launched game. The caller owns the session and must dispose it.
    /// </summary>
    static Session Launch()
    {
        ArtFonts.Register();
        var session = new Session();
        session.World.Launch(new StrivoGame());
        session.RunFrame();
        return session;
    }
}
