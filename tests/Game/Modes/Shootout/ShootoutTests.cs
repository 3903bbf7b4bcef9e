/*
 * Plays the shoot-out level from its first kick to its result and checks the order of kicks, the
 * scoring, the celebrations, the keeper's dive, the pause and the choice of level. Spawn sets the
 * mode, clears the goal counts, lays a pitch and returns the level's listener. Tests act as the
 * user by writing a drag into the listener's distance or GoalkeeperDive while the matching panel
 * is up, and by calling kickButtonPressed. Goals, kick counts, mode, levels and winner are static,
 * so they must be set before the level is spawned or the result is asked for.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Modes.Shootout;
using Strivo.Game.Presentation.Pause;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Modes.Shootout;

[Collection(GameStatics.Name)]
public sealed class ShootoutTests
{
    /// <summary>Longer than a whole turn: the kick, its resolution, the celebration and the next side's set-up.</summary>
    const float Turn = 14;

    [Fact]
    public void Five_kicks_each_alternate_from_the_user_and_only_the_tenth_decides()
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        var kickers = new List<string>();
        var decidedAfter = -1;
        var inFlight = false;
        // The handler stands in for the user: on each frame that the kick panel is up it drags and
        // kicks, so the match runs through unattended.
        session.FrameEnded += () =>
        {
            if (shootout.InputPanel!.Active)
            {
                shootout.distance = new Vector3(-150, 0, 0);
                shootout.kickButtonPressed();
            }

            var body = shootout.sphere!.BallRigidbody!;
            // A kick is noted once, when the ball is first free and faster than 5. inFlight then
            // blocks further entries until the ball is held again, which shows as a kinematic
            // body.
            if (!inFlight && !body.IsKinematic && body.Velocity.Length() > 5)
            {
                inFlight = true;
                kickers.Add(shootout.sphere.lastBallOwner!.Tag);
            }

            inFlight &= !body.IsKinematic;
            // The first hiding of the HUD marks the decision. The count is stored once, so kicks
            // taken after it could not pass for the deciding one.
            if (decidedAfter < 0 && shootout.HideCanvas is { Active: false })
            {
                decidedAfter = kickers.Count;
            }
        };

        // Ten turns of at most 14 s give a limit of 140 s, and the run stops as soon as the
        // shoot-out ends.
        Assert.True(session.RunUntil(() => shootout.isend, 10 * Turn), $"{kickers.Count} kicks taken");

        // Even places are the user's and odd ones the computer's. All ten are expected even if one
        // side can no longer be caught.
        Assert.Equal([.. Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? MatchTags.UserTeam : MatchTags.ComputerTeam)], kickers);
        Assert.Equal(10, decidedAfter);
        Assert.Equal((5, 5), (PaneltyPlayerScript.Count, PaneltyPlayerScript.CountOponent));
        Assert.Equal(ShootoutResult.Of(PaneltyPlayerScript.ownGoal, PaneltyPlayerScript.OpponentGoal), GameConstants.winner);
    }

    /// <summary>Each user goal sends the scorer to a corner of that end, the first corner on odd goals and the second on even ones.</summary>
    [Fact]
    public void Scorers_run_to_alternating_corners()
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        var reached = new Dictionary<int, SceneObject>();
        session.FrameEnded += () =>
        {
            if (shootout.InputPanel!.Active)
            {
                // Straight at the middle: the computer's keeper always dives to a side.
                shootout.distance = Vector3.Zero;
                shootout.kickButtonPressed();
            }

            if (shootout.state == paneltyShootListener.penaltyCelebrationState.playerCelebrationState)
            {
                var at = shootout.userTaker!.Position;
                // Written again on each frame of the celebration, so what remains is the corner
                // nearest to where the scorer ended up. The key is the goal count, which already
                // includes this goal.
                reached[PaneltyPlayerScript.ownGoal] = Vector3.Distance(at, shootout.playerCelebrationCorner!.Position)
                    < Vector3.Distance(at, shootout.playerCelebrationCorner2!.Position) ? shootout.playerCelebrationCorner! : shootout.playerCelebrationCorner2!;
            }
        };

        Assert.True(session.RunUntil(() => shootout.isend, 10 * Turn));
        // Goals one and two are both needed, since a single goal would test only one of the
        // corners.
        Assert.True(reached.Count >= 2, $"{reached.Count} user goals");
        foreach (var (goal, corner) in reached)
        {
            Assert.Same(goal % 2 == 1 ? shootout.playerCelebrationCorner : shootout.playerCelebrationCorner2, corner);
        }
    }

    [Theory]
    [InlineData(3, 3, GameConstants.Winner.DRAW)]
    [InlineData(4, 3, GameConstants.Winner.PLAYER)]
    [InlineData(0, 1, GameConstants.Winner.AI)]
    public void Outside_the_world_map_the_goals_decide(int own, int other, GameConstants.Winner expected)
    {
        using var session = new Session();
        // The result depends on the mode and the two counts, so no level is spawned here.
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        Assert.Equal(expected, ShootoutResult.Of(own, other));
    }

    [Theory]
    [InlineData(1, 0, GameConstants.Winner.AI)]
    [InlineData(0, 0, GameConstants.Winner.DRAW)]
    [InlineData(3, 0, GameConstants.Winner.PLAYER)]
    public void A_world_map_level_is_won_only_by_its_objective_not_by_a_lead(int own, int other, GameConstants.Winner expected)
    {
        using var session = new Session();
        // This level asks for 3 goals, so a 1-0 lead goes to the computer and 3-0 to the user,
        // while equal counts stay a draw.
        OnlyPenaltyLevel();
        Assert.Equal(expected, ShootoutResult.Of(own, other));
    }

    [Fact]
    public void A_goal_flagged_after_its_kick_was_resolved_does_not_score_the_next_kick()
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        session.RunFor(0.5f);
        var taker = shootout.userTaker!.Require<PaneltyPlayerScript>();

        // A slow ball crossed after the last resolution: its flag is still up when the next kick is struck.
        PaneltyGoal.OurGoal = true;
        // Striking the ball must drop the old flag. The scheduled resolution is then cancelled and
        // run by hand, so it happens exactly once and with no flight that could raise the flag
        // again.
        taker.eventShoot();
        taker.CancelCalls(taker.stopAction);
        taker.stopAction();

        Assert.Equal(0, PaneltyPlayerScript.ownGoal);
        // Without a fresh goal flag the kick counts as a save for the other side.
        Assert.Equal(1, PaneltyPlayerScript.opponentSave);
    }

    [Fact]
    public void The_resolved_kicks_dot_bounces_in_from_twice_its_size()
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        session.RunFor(0.5f);
        var taker = shootout.userTaker!.Require<PaneltyPlayerScript>();
        taker.eventShoot();
        // Raised after the strike, so it belongs to this kick and counts, unlike a flag left over
        // from before.
        PaneltyGoal.OurGoal = true;
        // Reads the dot 0.05 s after the resolution, while it is still shrinking from double size;
        // 1.1 s later it must have settled at 1.
        session.RunFor(PaneltyPlayerScript.ResolveSeconds + 0.05f);

        var dot = shootout.Score[0].Object;
        Assert.Equal(1, PaneltyPlayerScript.ownGoal);
        Assert.True(dot.LocalScale.X > 1.3f, $"the dot is at {dot.LocalScale.X}");
        session.RunFor(1.1f);
        Assert.Equal(1, dot.LocalScale.X, 0.01f);
        Assert.Equal("1", shootout.Team1Score!.Value);
    }

    [Theory]
    [InlineData(-60f, GoalkeeperAnimator.AnimType.Right)]
    [InlineData(60f, GoalkeeperAnimator.AnimType.Left)]
    [InlineData(0f, GoalkeeperAnimator.AnimType.Idle)]
    public void The_users_keeper_dives_the_way_the_keeper_panel_was_dragged_and_not_at_all_without_a_drag(float drag, GoalkeeperAnimator.AnimType dive)
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        Assert.True(session.RunUntil(() => shootout.InputPanel!.Active, Turn));
        // The user kicks first, so this kick has to be taken before the computer's turn and the
        // keeper panel can come.
        shootout.distance = new Vector3(-150, 0, 0);
        shootout.kickButtonPressed();
        Assert.True(session.RunUntil(() => shootout.GoalkeeperInputPanel!.Active, Turn));
        shootout.GoalkeeperDive = new Vector3(drag, 0, 0);
        var keeper = shootout.GoalKeeperOwn!.Require<GoalkeeperAnimator>();
        // The computer has struck once it is the last owner and the ball is no longer held. The
        // 0.6 s that follow give the dive time to carry the body across.
        Assert.True(session.RunUntil(() => shootout.sphere!.lastBallOwner?.Tag == MatchTags.ComputerTeam && !shootout.sphere.BallRigidbody!.IsKinematic, Turn));
        session.RunFor(0.6f);

        Assert.Equal(dive, keeper.Current);
        if (dive != GoalkeeperAnimator.AnimType.Idle)
        {
            // Left is the keeper's own: facing the pitch at +z, that is +x.
            var body = keeper.body!.Position.X - shootout.GoalKeeperOwn.Position.X;
            // A drag of -60 gives a dive to the keeper's right, which must carry the body past -1,
            // and 60 gives one to its left, past 1.
            Assert.True(dive == GoalkeeperAnimator.AnimType.Left ? body > 1 : body < -1, $"the keeper's body is {body} across");
        }

        // Once the kick is settled a drag counts for nothing, so the panel no longer asks for one over the celebration.
        session.RunFor(0.4f);
        Assert.False(shootout.GoalkeeperInputPanel!.Active, "the keeper panel outlived the kick it was for");
    }

    [Fact]
    public void Resuming_from_the_pause_menu_brings_the_hud_and_the_turns_back()
    {
        using var session = new Session();
        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        session.RunFor(1);

        // Pausing raises the same isend flag that marks a finished shoot-out and hides the HUD, so
        // resuming has to undo both.
        shootout.pauseButtonClicked();
        var pause = Stage.Spawn(PauseMenu.Build());
        session.RunFor(0.5f);
        Assert.True(shootout.isend);
        Assert.False(shootout.HideCanvas!.Active);

        pause.Require<PauseMenuListener>().ResumeButtonClicked();
        Assert.True(session.RunUntil(() => !shootout.isend, 8), "the shoot-out stayed stopped");
        Assert.True(shootout.HideCanvas.Active, "the HUD stayed hidden");
        // A lowered flag alone would not show that play goes on; a new kick panel does.
        Assert.True(session.RunUntil(() => shootout.InputPanel!.Active, Turn));
    }

    [Fact]
    public void In_a_level_of_the_users_kicks_alone_the_turn_is_scheduled_once_and_the_computer_never_kicks()
    {
        using var session = new Session();
        OnlyPenaltyLevel();
        var shootout = Spawn(GameModeManager.GameMode.WORLDMAP);
        var computerKicked = false;
        for (var kick = 0; kick < 5; kick++)
        {
            // Only the user kicks here, so a kick panel must come up for each of the five kicks
            // with no computer turn between them.
            Assert.True(session.RunUntil(() => shootout.InputPanel!.Active, Turn), $"no kick panel for kick {kick + 1}");
            shootout.distance = new Vector3(-150, 0, 0);
            shootout.kickButtonPressed();
            Assert.True(session.RunUntil(() => PaneltyPlayerScript.Count == kick + 1, Turn), $"kick {kick + 1}: {PaneltyPlayerScript.Count} counted, owner {shootout.sphere?.owner?.Name}, last {shootout.sphere?.lastBallOwner?.Name}, end {shootout.isend}");
            session.RunFor(0.1f);

            // The ball is held again at once, so the check that schedules the next turn runs no more.
            Assert.Same(shootout.computerTaker, shootout.sphere!.owner);
            // The |= operator evaluates its right side even when the flag is already true, so the
            // session runs on in each round. It watches 6 s for a sign of the computer's turn, but
            // only 0.1 s after the fifth kick, when no turn is left to schedule.
            computerKicked |= session.RunUntil(() => shootout.aiTurn!.Active || shootout.GoalkeeperInputPanel!.Active, kick < 4 ? 6 : 0.1f);
        }

        Assert.False(computerKicked, "the computer had a turn");
        // The computer's count reaches five without a kick, so both sides are complete when the
        // user's last kick is settled.
        Assert.Equal(5, PaneltyPlayerScript.CountOponent);
        Assert.NotEqual(GameConstants.Winner.PLAYER, GameConstants.winner);
    }

    [Theory]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, false, true)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, true, true)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, false, false)]
    [InlineData(GameModeManager.GameMode.PENALTY, false, false)]
    public void The_penalty_level_is_the_shoot_out_after_a_friendly_and_in_a_level_of_the_users_kicks_alone(GameModeManager.GameMode mode, bool onlyUser, bool shootout)
    {
        using var session = new Session();
        var loader = Stage.Spawn(new SceneObject("Loader").With(new Strivo.Game.Core.Loading.LevelsManager())).Require<Strivo.Game.Core.Loading.LevelsManager>();
        // The level's flag matters only on the world map: a friendly gets the shoot-out with it
        // unset, and the penalty mode does not.
        CoreLevels.mayhemLevels = [new PenaltyLevel { matchGoal = 2, isOnlyPenaltyGoal = onlyUser }];
        GameConstants.SetCurrentLevelToPlay(0);
        GameModeManager.mode = mode;

        var path = loader.TemplateOf(Strivo.Game.Core.Loading.LevelsManager.SceneType.Penalty);
        Assert.Equal(shootout, path == ShootoutLevel.Path);
    }

    /// <summary>
    /// Sets up a single world map level that wants 3 goals from the user's kicks alone and selects
    /// it. It must run before the level is spawned or the result asked for, as both depend on this
    /// state.
    /// </summary>
    static void OnlyPenaltyLevel()
    {
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        CoreLevels.mayhemLevels = [new PenaltyLevel { matchGoal = 3, isOnlyPenaltyGoal = true }];
        GameConstants.SetCurrentLevelToPlay(0);
    }

    /// <summary>
    /// The match keeps the kit it dressed the opponents in, and their taker wears that one, not a kit drawn again.
    /// </summary>
    [Fact]
    public void The_opponents_taker_wears_the_kit_the_opponents_played_the_match_in()
    {
        using var session = new Session();
        var kits = Strivo.Art.Kits.KitDesigns.All;
        var own = Strivo.Game.Economy.Customization.OwnLook.Kit;
        // Takes the last kit whose colour differs from both the user's kit and kit 0, so that
        // neither a fallback to the first kit nor a copy of the user's could pass the check.
        var worn = Enumerable.Range(1, kits.Count - 1).Last(index => kits[index].Color != own.Color && kits[index].Color != kits[0].Color);
        // Building the match figures is what records the opponents' kit for later, and the
        // shoot-out spawned below must pick that one up.
        var match = new Strivo.Game.Match.Level.MatchFigures(worn);
        Assert.Equal(worn, GameConstants.getUniformOpponent());

        var shootout = Spawn(GameModeManager.GameMode.QUICK_MATCH);
        Assert.Equal(match.ComputerKit, shootout.computerTaker!.Require<Strivo.Art.Figures.FigureParts>().Kit);
        Assert.Equal(match.UserKit.Color, shootout.userTaker!.Require<Strivo.Art.Figures.FigureParts>().Kit!.Color);
    }

    /// <summary>
    /// The counts are static and outlive a level, so they are cleared before each spawn; otherwise
    /// a match would start with the goals and kicks of the last one. The pitch box is centred half
    /// a metre down, which puts its top at height 0.
    /// </summary>
    static paneltyShootListener Spawn(GameModeManager.GameMode mode)
    {
        GameModeManager.mode = mode;
        PaneltyPlayerScript.ClearGoals();
        Stage.Spawn(new SceneObject("Pitch").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(90, 1, 120) }));
        var level = Stage.Spawn(ShootoutLevel.Build());
        return level.GetInChildren<paneltyShootListener>()!;
    }
}
