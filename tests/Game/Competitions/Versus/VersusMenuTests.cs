/*
 * Tests the versus menu, where the opponent is revealed by a roulette of flags, can be stepped by
 * hand, and is handed to the match through the static fields of ControllerScript. The tests open
 * the menu directly or through QUICK MATCH and let session time pass: 0.2 s leaves the roulette
 * spinning, 1.5 s lets it finish. Name, team number and strengths are separate static values, so
 * the checks compare them with each other and not only with the label.
 */
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Competitions.Versus;

[Collection(Core.GameStatics.Name)]
public sealed class VersusMenuTests
{
    /// <summary>
    /// The opponent reads "???" while ten flags pop 0.1 s apart; the last flag is the opponent, which is never the user's team,
    /// and the name, strengths and team number that the match reads all agree with it, even when the opener's draw named the user.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRouletteFlashesTenFlagsAndEndsOnAnOpponentThatIsNotTheUser(bool drawNamesTheUser)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam("Germany");
        UserTeam.Load();
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        // The true case forces the clash by naming the user's own team; the false case takes a
        // regular draw, which the roulette must then keep.
        var drawn = drawNamesTheUser ? ControllerScript.team1 : UserTeam.DrawOpponent();
        ControllerScript.team2Name = ControllerScript.getArrayOfTopInternationalTeams[drawn];

        MenuNavigation.Open(MenuType.VersusMenu);
        var menu = Stage.Find<SelectEnemyPlayerScript>()!;
        var pops = new List<float>();
        var labels = new List<string>();
        var scale = 1f;
        // Samples the flag after each frame. A pop is a drop in scale of more than 0.1 since the
        // frame before, so the gradual growth in between is not counted.
        session.FrameEnded += () =>
        {
            // A pop starts the flag small again; it grows back between pops.
            if (menu.team2FlagObject.LocalScale.X < scale - 0.1f)
            {
                pops.Add(Time.Now);
            }

            // Stored after the comparison, so the next frame is measured against this one.
            scale = menu.team2FlagObject.LocalScale.X;

            labels.Add(menu.team2Name.Value);
        };
        session.RunFrame();
        var start = Time.Now;
        session.RunFor(1.5f);

        // One pop for each round and one more for the opponent itself.
        Assert.Equal(SelectEnemyPlayerScript.RouletteRounds + 1, pops.Count);
        Assert.Equal(SelectEnemyPlayerScript.UnknownOpponent, labels[0]);
        // The first ten pops have nine gaps between them; the range around 0.1 s leaves room for
        // the frame step. The gap before the final pop is left out here, and the next check bounds
        // when that pop comes.
        Assert.All(pops.Zip(pops.Skip(1)).Take(9), pair => Assert.InRange(pair.Second - pair.First, 0.08f, 0.12f));
        Assert.InRange(pops[^1] - start, 1.05f, 1.2f);
        var opponent = ControllerScript.team2Name;
        Assert.NotEqual("Germany", opponent);
        Assert.Equal(opponent.ToUpperInvariant(), menu.team2Name.Value);
        Assert.Equal(opponent, ControllerScript.getArrayOfTopInternationalTeams[ControllerScript.team2]);
        // A valid draw must survive the roulette. When the draw named the user, the replacement is
        // not known in advance.
        if (!drawNamesTheUser)
        {
            Assert.Equal(drawn, ControllerScript.team2);
        }

        // Keeps the strengths the menu left behind, then sets them again from the team number: a
        // difference would mean the menu showed another team's values.
        var shownStrength = (GameConstants.ENEMY_DEFENCE_VALUE, GameConstants.ENEMY_SPEED_VALUE, GameConstants.ENEMY_ATTACK_VALUE);
        ControllerScript.setOpponentDifficultyLevel(ControllerScript.team2);
        Assert.Equal(shownStrength, (GameConstants.ENEMY_DEFENCE_VALUE, GameConstants.ENEMY_SPEED_VALUE, GameConstants.ENEMY_ATTACK_VALUE));
    }

    /// <summary>The first Enter starts the match, also while the roulette still spins: it ends on the opponent it was to reveal.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void The_first_Enter_on_start_loads_the_match_with_the_drawn_opponent_and_the_rosters_written(float after)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press("QUICK MATCH");
        // Read before the roulette reveals anything, since the opponent is settled as the menu
        // opens.
        var drawn = ControllerScript.team2Name;
        session.RunFor(after);
        var menu = Stage.Find<SelectEnemyPlayerScript>()!;
        // At 0.2 the roulette still spins and at 1.5 it has stopped, so the same press is tried in
        // both states.
        Assert.Equal(after < 1, menu.IsSpinning);
        Assert.True(menu.nextButton.Interactable);
        Assert.False(HomeLaunch.Shows(SelectEnemyPlayerScript.NotReadyCaption));
        // Held for a single frame and sent once, so a press that the menu ignores makes the wait
        // below time out.
        session.World.Input.PostKey(Key.Enter, true);
        session.RunFrame();
        session.World.Input.PostKey(Key.Enter, false);
        Assert.True(session.RunUntil(() => HomeLaunch.Levels.cur_LevelType == LevelsManager.SceneType.Match, 1), "the first Enter was lost");
        Assert.Equal(drawn, ControllerScript.team2Name);
        Assert.True(DataFolder.Current.Exists(ControllerScript.team1Name + ".json"));
    }

    /// <summary>
    /// The user is Argentina, next to Brazil in the list, so a step forward from 0 passes over 1
    /// and lands on Brazil at 2. A step back from 0 wraps to the last team.
    /// </summary>
    [Fact]
    public void SteppingTheOpponentSkipsTheUserAndWrapsAround()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam("Argentina");
        HomeLaunch.Press("QUICK MATCH");
        session.RunFor(1.5f);
        var menu = Stage.Find<SelectEnemyPlayerScript>()!;

        menu.playerNum = 0;
        menu.OnNextOpponent();
        Assert.Equal(("Brazil", 2), (ControllerScript.team2Name, menu.playerNum));
        menu.playerNum = 0;
        menu.OnPreviousOpponent();
        Assert.Equal(ControllerScript.getArrayOfTopInternationalTeams[^1], ControllerScript.team2Name);
    }

    /// <summary>
    /// Both ends of the range are crossed: decreasing from 1 gives 6, and increasing from 6 gives 1
    /// again.
    /// </summary>
    [Fact]
    public void TheTimeFactorCyclesFromOneToSix()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press("QUICK MATCH");
        session.RunFor(0.2f);
        var menu = Stage.Find<SelectEnemyPlayerScript>()!;
        menu.increaseTime();
        Assert.Equal("1", menu.timeLabel.Value);
        menu.decreaseTime();
        Assert.Equal("6", menu.timeLabel.Value);
        menu.increaseTime();
        Assert.Equal("1", menu.timeLabel.Value);
    }

    /// <summary>
    /// Back has to open the customization and also close the versus menu, so that the two do not
    /// stay open together.
    /// </summary>
    [Fact]
    public void BackFromAQuickMatchLeadsToTheCustomization()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press("QUICK MATCH");
        session.RunFor(0.2f);
        HomeLaunch.Press("BACK");
        session.RunFor(0.2f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.UniversalPlayerCustomizationMenu));
        Assert.False(HomeLaunch.Menus.Exists(MenuType.VersusMenu));
    }
}
