using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Referee;

public sealed partial class CoreGame
{
    /// <summary>The kick-off taker stands this far to the world's right of the ball.</summary>
    const float TakerOffset = 0.5f;

    const float HudBackSeconds = 0.5f;

    const float TutorialHudSeconds = 3;

    /// <summary>The entrance's cut-scene has ended or been skipped.</summary>
    public bool isCutSceneEnd;

    /// <summary>The entrance walk-in and presentation, or the tutorial's kick-off, then the first formation.</summary>
    void StartMatch()
    {
        if (!playEntrance)
        {
            return;
        }

        GameConstants.gamePlayEnded = false;
        GameConstants.headerPlayerCheck = false;
        isHalfTime = false;
        gameTime = 0;
        state = GameConstants.TutorialOnHai ? InGameState.TRAINING_MODE : InGameState.START_TIME;
        SetInitialPositions();
        SetKickOffPositionsStart();
        // Counted as it starts, so the statistics' win rate weighs every match begun, finished or not.
        GameConstants.recordAMatchPlay();
        goalKeeper = goalKeeperOwn;
    }

    /// <summary>
    /// Leaves the entrance for the kick-off: the tap-to-skip and the end of the entrance cut-scene both come here, and
    /// both also release the clock and the computer's taker, so the match can never wait on one without the other.
    /// </summary>
    public void LeaveEntrance()
    {
        ShowRWBall();
        switchPlayer();
        switchAiPlayer();
        SetBallKinematic(false);
        sphere?.ballCollider?.Enabled = true;
        SetKickOffPositions();
        Core.Audio.SoundEffectManager.instance?.playWhislteSound();
        state = InGameState.PREPARE_TO_KICK_OFF;
        isCutSceneEnd = true;
        shouldKickOffNow = true;
        allowOpponettoShoot = true;
    }

    void StartTime()
    {
        startTime -= 0.6f * Time.Delta;
        if (startTime >= 0 || cornerAllplayerCounter >= Everyone.Count() - 2)
        {
            return;
        }

        startTime = 3;
        if (players.Select(footballer => footballer.Get<Player>()).FirstOrDefault(footballer => footballer is { isRunningPlayer: true }) is { } first)
        {
            StartMatchObjectToFollow = first.Object;
            state = InGameState.START_TIME2;
        }
    }

    /// <summary>The entrance shows one footballer after another until it is skipped or its cut-scene ends.</summary>
    void StartTime2()
    {
        startTime -= 0.6f * Time.Delta;
        if (startTime >= 0)
        {
            return;
        }

        cameraScript?.cur_GoalState = cameraScript.cur_GoalState + 1 < cameraScript.goalCamStates.Count ? cameraScript.cur_GoalState + 1 : 0;
        startTime = 2;
        var list = Chance.Range(0, 2) == 0 ? opponents : players;
        ref var index = ref list == opponents ? ref startmatchOpponentIndex : ref startmatchPlayerIndex;
        if (list.Count == 0)
        {
            return;
        }

        // Once a side has shown its last but one, it shows its first from then on.
        if (index < list.Count - 1)
        {
            StartMatchObjectToFollow = list[index];
            index++;
        }
        else
        {
            StartMatchObjectToFollow = list[0];
        }
    }

    void TrainingMode()
    {
        GameConstants.TutorialOnHai = true;
        sphere?.Object.Position = CentreSpot + new Vector3(TakerOffset * 3, Balls.Ball.Radius, 0);
        if (scoredbyvisiting)
        {
            PrepareTaker(userSide: true, takes: true);
        }

        foreach (var opponent in opponents)
        {
            opponent.Hide();
        }
    }

    void TrainingMode2()
    {
        foreach (var opponent in opponents)
        {
            opponent.Get<Player>()?.SetState(Player.Player_State.RESTING);
        }
    }

    /// <summary>The tutorial's last step: the clock's bar comes back and the opponents with it.</summary>
    /// <summary>The free-ball offer at the kick-off, unless the entrance's is still up.</summary>
    public void ShowRWBall() => Modes.FreeBall.RewardedBall_BallMove.Show();

    public void EnableScoreTimeHud()
    {
        GameConstants.TutorialOnHai = false;
        foreach (var opponent in opponents)
        {
            opponent.Show();
        }
    }

    /// <summary>Holds everyone on the kick-off formation, the taker on the ball, until he plays it.</summary>
    void PrepareToKickOff()
    {
        isFromBreakTime = false;
        if (!isCLosedreplay)
        {
            isCLosedreplay = true;
        }

        Physics.IgnoreLayerCollision(MatchLayers.Footballers, MatchLayers.Footballers);
        isGoalScored = false;
        foreach (var footballer in Everyone)
        {
            footballer.celebCompleted = false;
        }

        goalKeeperOwn?.Show();
        goalKeeperOpponent?.Show();
        var (userKicks, computerKicks) = KickingSide();
        var taker = userKicks ? passer : computerKicks ? passer_opponent : null;
        foreach (var footballer in Everyone.Where(footballer => footballer != taker))
        {
            footballer.SetState(Player.Player_State.RESTING);
        }

        sphere?.Object.Teleport(CentreSpot with { Y = Balls.Ball.Radius });
        if (userKicks)
        {
            PrepareTaker(userSide: true, takes: true);
        }
        else if (computerKicks)
        {
            PrepareTaker(userSide: false, takes: allowOpponettoShoot);
            isHudTurnedOff = true;
        }

        SetBallKinematic(false);
    }

    /// <summary>
    /// The side that conceded kicks off; a side with nobody on the pitch (its footballers hidden by the testing panel, or in
    /// the tutorial) cannot, so the other side does, or play would wait at the centre spot for ever.
    /// </summary>
    (bool User, bool Computer) KickingSide()
    {
        var (user, computer) = (scoredbyvisiting, !scoredbyvisiting && scoredbylocal);
        if (user && !players.Any(IsOnPitch))
        {
            (user, computer) = (false, opponents.Any(IsOnPitch));
        }
        else if (computer && !opponents.Any(IsOnPitch))
        {
            (user, computer) = (players.Any(IsOnPitch), false);
        }

        return (user, computer);
    }

    static bool IsOnPitch(SceneObject footballer) => footballer.IsActiveInScene;

    /// <summary>Puts the taker beside the ball, facing it, and hands it to him.</summary>
    void PrepareTaker(bool userSide, bool takes)
    {
        // The side is named, not told from the taker: one not chosen yet (the footballers hidden by the walk-out as it was
        // left) must not hand the user's kick-off to the computer's taker.
        var (taker, receiver) = userSide ? (passer, passed) : (passer_opponent, passed_opponent);
        if (taker is not { Object.IsActiveInScene: true } || receiver is not { Object.IsActiveInScene: true })
        {
            SetKickOffPositions();
            taker = userSide ? passer : passer_opponent;
        }

        if (taker is null || sphere is not { } ball)
        {
            return;
        }

        var spot = ball.Object.Position with { Y = 0 };
        taker.Object.Position = spot + new Vector3(TakerOffset, 0, 0);
        taker.FaceFlat(spot);
        if (takes)
        {
            taker.SetState(Player.Player_State.KICK_OFFER);
        }

        ball.owner = taker.Object;
    }

    /// <summary>The kick-off is taken: everyone plays, and the clock may run.</summary>
    void KickOff()
    {
        foreach (var footballer in Everyone.Where(footballer => footballer.state != Player.Player_State.PASSING))
        {
            footballer.SetState(Player.Player_State.MOVE_AUTOMATIC);
        }

        sphere?.BallRigidbody?.Drag = 0.5f;
        if (isHudTurnedOff)
        {
            CallAfter(HudBackSeconds, ActivateHud);
        }

        state = InGameState.PLAYING;
        scoredbylocal = false;
        scoredbyvisiting = false;
        if (GameConstants.TutorialOnHai)
        {
            // The tutorial keeps the computer's side away only for its kick-off.
            CallAfter(TutorialHudSeconds, EnableScoreTimeHud);
        }
    }

    public void ActivateHud() => isHudTurnedOff = false;

    /// <summary>Each footballer's slot for this half: the user defends +z in the first half and −z in the second.</summary>
    public void SetInitialPositions()
    {
        for (var i = 0; i < Math.Min(teamPlayersLimit, players.Count); i++)
        {
            players[i].Get<Player>()?.initialPosition = ForHalf(Formation.Slot(userSide: true, i));
        }

        for (var i = 0; i < opponents.Count; i++)
        {
            opponents[i].Get<Player>()?.initialPosition = ForHalf(Formation.Slot(userSide: false, i));
        }
    }

    /// <summary>The walk-in: everyone starts from the tunnel and walks to his kick-off spot, the user's taker to the ball.</summary>
    void SetKickOffPositionsStart()
    {
        SetBallKinematic(true);
        sphere?.ballCollider?.Enabled = false;
        timeToKickOff = KickOffDelay;
        cornerAllplayerCounter = 0;
        var ballAt = sphere?.Object.Position ?? CentreSpot;
        foreach (var (footballer, slot) in Slots())
        {
            if (footballer.groundEntryGatePosition is { } gate)
            {
                footballer.Object.Teleport(gate.Position);
            }

            footballer.FaceFlat(ballAt);
            footballer.kickOffPosition = footballer == passer ? ballAt with { Y = 0 } + new Vector3(TakerOffset, 0, 0) : slot;
            footballer.isReachedOnKickOffPos = false;
            footballer.SetState(Player.Player_State.MATCH_START);
        }

        ChooseKickOffPairs();
    }

    /// <summary>Everyone straight onto his kick-off spot, facing the ball.</summary>
    public void SetKickOffPositions()
    {
        timeToKickOff = KickOffDelay;
        var ballAt = sphere?.Object.Position ?? CentreSpot;
        foreach (var (footballer, slot) in Slots())
        {
            footballer.Object.Teleport(slot);
            footballer.kickOffPosition = slot;
            footballer.FaceFlat(ballAt);
            footballer.SetState(Player.Player_State.PREPARE_TO_KICK_OFF);
        }

        ChooseKickOffPairs();
    }

    IEnumerable<(Player Footballer, Vector3 Slot)> Slots()
    {
        for (var i = 0; i < teamPlayersLimit; i++)
        {
            if (i < players.Count && players[i].Get<Player>() is { } user)
            {
                yield return (user, ForHalf(Formation.KickOffSpot(userSide: true, i, kicksOff: !scoredbylocal)));
            }

            if (i < opponents.Count && opponents[i].Get<Player>() is { } computer)
            {
                yield return (computer, ForHalf(Formation.KickOffSpot(userSide: false, i, kicksOff: scoredbylocal)));
            }
        }
    }

    /// <summary>A side's pair stands while both are on the pitch; otherwise the first two who are take over, or the one who is.</summary>
    void ChooseKickOffPairs()
    {
        if (passer is not { Object.IsActiveInScene: true } || passed is not { Object.IsActiveInScene: true })
        {
            passed = FirstActive(players, 0);
            passer = FirstActive(players, 1) ?? passed;
        }

        // A footballer alone on his side takes the kick-off himself, and plays it forward to nobody.
        if (passer_opponent is not { Object.IsActiveInScene: true } || passed_opponent is not { Object.IsActiveInScene: true })
        {
            passer_opponent = FirstActive(opponents, 0);
            passed_opponent = FirstActive(opponents, 1) ?? passer_opponent;
        }
    }

    static Player? FirstActive(List<SceneObject> side, int from) =>
        side.Skip(from).FirstOrDefault(footballer => footballer.IsActiveInScene)?.Get<Player>();

    /// <summary>The formations are drawn for the first half; the second half turns them about the centre spot.</summary>
    Vector3 ForHalf(Vector3 slot) => bFirstHalf == 2 ? Mirror(slot) : slot;

    Vector3 Mirror(Vector3 point)
    {
        var centre = CentreSpot;
        return new Vector3((2 * centre.X) - point.X, point.Y, (2 * centre.Z) - point.Z);
    }

    /// <summary>The second half: ends change and the computer's side kicks off.</summary>
    public void SetupGameAfterHalf()
    {
        goalKeeperOwn?.Show();
        goalKeeperOpponent?.Show();
        isHalfTime = true;
        scoredbylocal = true;
        scoredbyvisiting = false;
        isGoalScored = false;
        setupTeamsAfterHalftimeGoalChange();
        sphere?.Object.Teleport(CentreSpot with { Y = Balls.Ball.Radius });
        state = InGameState.PREPARE_TO_KICK_OFF;
    }

    /// <summary>The change of ends: keepers, goal-kick spots, end lines and goals swap, then the formations follow.</summary>
    public void setupTeamsAfterHalftimeGoalChange()
    {
        foreach (var keeper in new[] { goalKeeperOwn, goalKeeperOpponent })
        {
            if (keeper is not null)
            {
                keeper.Rotation = Quaternion.FromYaw(180) * keeper.Rotation;
                keeper.Teleport(keeper.Position with { Z = -keeper.Position.Z });
            }
        }

        SwapPlaces(saquePorteria1, saquePorteria2, turn: true);
        var end1 = cornerTrigger1?.Get<Lines.Corner_Script>();
        var end2 = cornerTrigger2?.Get<Lines.Corner_Script>();
        if (end1 is not null && end2 is not null)
        {
            end1.point_goalkick = saquePorteria2;
            end1.goalKeeper = goalKeeperOpponent;
            end2.point_goalkick = saquePorteria1;
            end2.goalKeeper = goalKeeperOwn;
            (end1.area, end2.area) = (end2.area, end1.area);
            end1.Object.Tag = MatchTags.CornerOpponent;
            end2.Object.Tag = MatchTags.CornerOwn;
        }

        SwapPlaces(goalPosition1, goalPosition2, turn: false);
        bFirstHalf = 2;
        SetInitialPositions();
        SetKickOffPositions();
    }

    static void SwapPlaces(SceneObject? a, SceneObject? b, bool turn)
    {
        if (a is null || b is null)
        {
            return;
        }

        // A cut, not a move: the goal triggers ride on the goal positions and would sweep over the ball on the centre spot.
        var (at, bt) = (a.Position, b.Position);
        a.Teleport(bt);
        b.Teleport(at);
        if (turn)
        {
            a.Rotation = Quaternion.FromYaw(180) * a.Rotation;
            b.Rotation = Quaternion.FromYaw(180) * b.Rotation;
        }
        else
        {
            (a.Rotation, b.Rotation) = (b.Rotation, a.Rotation);
        }
    }
}
