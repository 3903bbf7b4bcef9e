using Strivo.Game.Match.Referee;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Presentation.Summary;

/// <summary>Opens the summaries that the referee asks for: the half-time summary at the break, the match-end menu at the end.</summary>
public sealed class SummaryCaller : Component
{
    CoreGame? referee;

    /// <summary>The match level's part that counts the figures and opens the summaries.</summary>
    public static SceneObject Build() => new SceneObject("Summaries").With(new FigureCounter(), new SummaryCaller());

    protected override void OnStarted()
    {
        referee = CoreGame.inGame;
        referee?.MenuDue += Open;
    }

    protected override void OnDestroyed() => referee?.MenuDue -= Open;

    static void Open(string menu)
    {
        switch (menu)
        {
            case CoreGame.SummaryMenu:
                MenuNavigation.Open(MenuType.SummaryMenu);
                break;
            // A drawn friendly is settled by a shoot-out, which the full-time summary's continue starts.
            case CoreGame.MatchEndSummary when Modes.Shootout.ShootoutLevel.FollowsThisMatch:
                MenuNavigation.Open(MenuType.SummaryMenu);
                break;
            case CoreGame.MatchEndSummary:
                Menus.Winner.CollectCoinsLstener.OpenAfterMatch();
                break;
        }
    }
}
