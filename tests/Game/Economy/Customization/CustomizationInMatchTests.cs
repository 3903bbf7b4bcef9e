using Strivo.Game.Core.Loading;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Match;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Customization;

[Collection(Core.GameStatics.Name)]
public sealed class CustomizationInMatchTests
{
    /// <summary>Opened during a match, the menu takes the stadium and the footballers away; Back gives every one of them back.</summary>
    [Fact]
    public void BackIntoARunningMatchBringsBackItsPitchAndFootballers()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        LevelsManager.instance!.LoadMatch();
        Assert.True(session.RunUntil(() => CoreGame.inGame is not null, 10));
        // The walk-out's own figures stand in for the footballers until it hands over to the match.
        Assert.True(session.RunUntil(() => Stage.FindAllByTag(MatchTags.UserTeam).Any(), 60));
        var pitch = LevelsManager.instance.EnvironmentTransform!;
        var footballers = Stage.FindAllByTag(MatchTags.UserTeam);

        MenuNavigation.Open(MenuType.UniversalPlayerCustomizationMenu);
        session.RunFor(0.3f);
        Assert.False(pitch.Active);
        Assert.All(footballers, footballer => Assert.False(footballer.Active));

        Stage.Find<UniversalPlayerCustomizationListener>()!.backButtonClicked();
        session.RunFor(0.3f);
        Assert.True(pitch.Active);
        Assert.All(footballers, footballer => Assert.True(footballer.Active));
        Assert.NotNull(CoreGame.inGame);
    }
}
