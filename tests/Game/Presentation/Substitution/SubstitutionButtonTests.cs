/*
 * Checks the button that offers a substitution during play, from sliding in to leaving the match.
 * Each test puts the referee into PLAYING, spawns the button itself and then presses it or changes
 * the match state. A press is meant to freeze the referee and all footballers, and the freeze has
 * to end even if no menu opens.
 */
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Substitution;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Substitution;

[Collection(Core.GameStatics.Name)]
public sealed class SubstitutionButtonTests
{
    /// <summary>A press as the button slides away would open the menu after the button has gone: it must not freeze the match.</summary>
    [Fact]
    public void A_press_while_the_button_slides_out_leaves_the_match_playing()
    {
        using var bench = new MatchBench();
        bench.Session.RunFor(0.5f);
        bench.HoldReferee();
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        var button = Stage.Spawn(SubstitutionButtonListener.Build()).Require<SubstitutionButtonListener>();
        // After 6.3 seconds the button is already sliding out but still exists, which is the short
        // span this test needs; within another second it is destroyed.
        bench.Session.RunFor(6.3f);
        Assert.True(button.outAnimation);

        button.OpenSubstitutionMenu();
        Assert.Equal(CoreGame.InGameState.PLAYING, bench.Referee.state);
        Assert.False(bench.Referee.isGameEnd);
        bench.Session.RunFor(1);
        Assert.True(button.Object.IsDestroyed);
        Assert.Equal(CoreGame.InGameState.PLAYING, bench.Referee.state);
    }

    [Fact]
    public void A_press_freezes_every_footballer_and_without_a_menu_the_match_resumes_each_in_his_own_state()
    {
        using var bench = new MatchBench();
        bench.Session.RunFor(0.5f);
        bench.HoldReferee();
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        var button = Stage.Spawn(SubstitutionButtonListener.Build()).Require<SubstitutionButtonListener>();
        bench.Session.RunFor(2);
        // The states are noted before the press, because the freeze overwrites each one with
        // Substitution.
        var before = bench.Everyone.Select(footballer => footballer.state).ToList();

        button.OpenSubstitutionMenu();
        Assert.Equal(CoreGame.InGameState.ShowSubstitutedPlayer, bench.Referee.state);
        Assert.True(bench.Referee.isGameEnd);
        // The referee changes during the press itself, while the footballers are checked a frame
        // later.
        bench.Session.RunFrame();
        Assert.All(bench.Everyone, footballer => Assert.Equal(Player.Player_State.Substitution, footballer.state));

        // This bench has no menus: the frozen match must not stay frozen.
        bench.Session.RunFor(1.2f);
        Assert.Equal(CoreGame.InGameState.PLAYING, bench.Referee.state);
        Assert.False(bench.Referee.isGameEnd);
        // playerStateinQueue holds the state each footballer goes back to, so it is compared with
        // the list from before the press, in the same order.
        Assert.Equal(before, bench.Everyone.Select(footballer => footballer.playerStateinQueue));
    }

    [Fact]
    public void The_button_goes_as_soon_as_the_match_leaves_play_and_may_come_again()
    {
        using var bench = new MatchBench();
        bench.HoldReferee();
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        // Set by hand because the test spawns the button directly. The button must clear it when
        // it goes, or the referee would still count it as shown.
        bench.Referee.isSubButtonSHown = true;
        var button = Stage.Spawn(SubstitutionButtonListener.Build()).Require<SubstitutionButtonListener>();
        bench.Session.RunFor(1);
        bench.Referee.state = CoreGame.InGameState.GOAL_CELEBRATION_DELAY;
        bench.Session.RunFrame();
        Assert.True(button.Object.IsDestroyed);
        Assert.False(bench.Referee.isSubButtonSHown);
    }
}
