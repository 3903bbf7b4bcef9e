/*
 * Lays out the match-end and summary menus at two window sizes after a 3-1 win and compares the
 * bounds of their visible texts pair by pair. The match is written into static state before the
 * menu opens, and the session then runs for some seconds so that the texts stand in their final
 * places. Pictures are saved only after a layout has passed.
 */
using Strivo.Desktop;
using Strivo.Game.Core.State;
using Strivo.Tests.Desktop;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Stats;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Tests.Game.Menus.MatchEnd;

/// <summary>
/// The end screens of a finished game at both usual window sizes: no text may run into another.
/// Set STRIVO_RENDER_SHOTS to a folder to keep the pictures for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MatchEndShotTests
{
    [DisplayFact]
    public void TheEndScreensLayOutTheirTextsApartAtBothSizes()
    {
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            foreach (var menu in new[] { MenuType.MatchEndSummary, MenuType.SummaryMenu })
            {
                // Declared inside the inner loop, the window and session are disposed after each
                // pass, so every pairing of size and menu starts from its own launch.
                using var window = GameWindow.Open("Strivo", width, height, visible: false);
                using var session = HomeLaunch.InGameScene(new Session());
                GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
                GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = 3;
                GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = 1;
                (GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamPasses) = (14, 9);
                (GameStatsScript.ownTeamAttacks, GameStatsScript.otherTeamAttacks) = (7, 4);
                (FigureCounter.Last.userTackles, FigureCounter.Last.computerTackles) = (5, 3);
                GameConstants.winner = GameConstants.Winner.PLAYER;
                // The match level stands in place of home once a match is played.
                Stage.FindByName(Stage.InstanceName(MenuNavigation.PathOf(MenuType.WelcomeMenu)))?.Destroy();
                MenuNavigation.Open(menu);
                session.RunFor(menu == MenuType.SummaryMenu ? 6 : 8);
                // Texts under other roots are left out, since only the menu under test has to keep
                // its own texts apart.
                var texts = UiQuery.Visible().Where(item => !string.IsNullOrWhiteSpace(item.Text) && item.Object.Root.Name.Contains(menu.ToString())).ToList();
                foreach (var a in texts)
                {
                    // A text nested in another's object is expected to share its area, so such
                    // pairs are skipped.
                    foreach (var b in texts.Where(b => b.Object != a.Object && !b.Object.IsWithin(a.Object) && !a.Object.IsWithin(b.Object)))
                    {
                        // Texts that do not touch give an empty rectangle and pass. An overlap of
                        // 40 by 1 passes as well, while 3 by 3 fails, because both directions must
                        // reach 2.
                        var overlap = System.Drawing.RectangleF.Intersect(a.Bounds, b.Bounds);
                        Assert.True(overlap.Width < 2 || overlap.Height < 2, $"\"{a.Text}\" runs into \"{b.Text}\" at {width}×{height}.");
                    }
                }

                if (System.Environment.GetEnvironmentVariable("STRIVO_RENDER_SHOTS") is { Length: > 0 } folder)
                {
                    Directory.CreateDirectory(folder);
                    File.WriteAllBytes(Path.Combine(folder, $"{menu}-{width}.png"), window.CapturePng(session.World, width, height));
                }
            }
        }
    }
}
