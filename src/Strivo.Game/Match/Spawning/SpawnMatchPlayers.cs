using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Lines;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Spawning;

/// <summary>
/// Builds both sides when the match content is created: figures, bodies, animators and speeds from the rosters and the
/// saved stats, registered with the referee. Nothing of the match runs before it has finished: it switches the referee
/// off and hides the ball first, and switches everything on last.
/// </summary>
public sealed class SpawnMatchPlayers : Component
{
    /// <summary>A stat of this value leaves the roster's speed and stamina as they are.</summary>
    const int NeutralStat = 60;

    const float BodyRadius = 0.35f;
    const float BodyHeight = 1.95f;

    /// <summary>Where a keeper stands before the defence value moves him, along the pitch from the centre.</summary>
    const float KeeperSpot = 48.8f;

    public readonly List<Player> playersScripts = [];

    /// <summary>The user's keeper, then the computer's.</summary>
    public readonly List<GoalKeeper> gkScripts = [];

    public required IFootballerFigures figures;

    public required CoreGame coreGame;

    public required SceneObject ball;

    public SceneObject? groundGate;

    AnimatorController? controller;

    protected override void OnCreated()
    {
        coreGame.Enabled = false;
        ball.Hide();
        controller = FootballerController.Build();
        CreatePlayers(userSide: true);
        CreatePlayers(userSide: false);
        var keepers = KeeperController.Build();
        CreateGoalKeeper(userSide: true, keepers);
        CreateGoalKeeper(userSide: false, keepers);
        StartGame();
    }

    void CreatePlayers(bool userSide)
    {
        ControllerScript.setGamePlayTimeFactor(10);
        for (var i = 0; i < Formation.Size; i++)
        {
            var footballer = CreatePlayer(userSide, i);
            playersScripts.Add(footballer);
            (userSide ? coreGame.players : coreGame.opponents).Add(footballer.Object);
        }
    }

    Player CreatePlayer(bool userSide, int index)
    {
        var figure = figures.Build(userSide, index, controller!);
        figure.Tag = userSide ? MatchTags.UserTeam : MatchTags.ComputerTeam;
        figure.Layer = MatchLayers.Footballers;
        figure.Add(new Presentation.Hud.RadarImage { Color = userSide ? Presentation.Hud.RadarImage.UserSide : Presentation.Hud.RadarImage.ComputerSide });
        figure.Position = Formation.KickOffSpot(userSide, index);
        figure.Rotation = Quaternion.Facing(Formation.Centre - figure.Position);
        var animator = figure.Require<Animator>();
        animator.Enabled = false;
        var body = figure.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        var node = DribbleNode.Build();
        node.SetParent(figure, keepWorldPose: false);
        var dribble = node.Add(new DribbleNode());
        var footballer = figure.Add(new Player
        {
            Enabled = false,
            coreGame = coreGame,
            ball = ball.Get<Ball>(),
            animator = animator,
            capsuleCollider = body,
            nodeBall = node,
            nodeAnimation = dribble,
            initialPosition = Formation.Slot(userSide, index),
            kickOffPosition = Formation.KickOffSpot(userSide, index),
            state = Player.Player_State.RESTING,
            goalPosition = coreGame.goalPosition2,
            maxDistanceFromPosition = 3,
            stamina = 2,
            groundEntryGatePosition = groundGate,
        });
        SetSpeeds(footballer, userSide, index);
        Stage.Spawn(figure, Object);
        return footballer;
    }

    /// <summary>A keeper a little off his line, facing the pitch; the user's defends +z in the first half.</summary>
    void CreateGoalKeeper(bool userSide, AnimatorController keepers)
    {
        var figure = figures.BuildKeeper(userSide, keepers);
        figure.Name = userSide ? "Home keeper" : "Away keeper";
        figure.Tag = userSide ? MatchTags.UserKeeper : MatchTags.ComputerKeeper;
        figure.Layer = MatchLayers.Keepers;
        figure.Add(new Presentation.Hud.RadarImage { Color = userSide ? Presentation.Hud.RadarImage.UserSide : Presentation.Hud.RadarImage.ComputerSide });
        figure.Position = Formation.Centre + new Vector3(0, 0, (userSide ? 1 : -1) * KeeperSpot);
        figure.Rotation = Quaternion.Facing(Formation.Centre - figure.Position);
        var animator = figure.Require<Animator>();
        animator.Enabled = false;
        var body = figure.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, 0.91f, 0) });
        var keeper = figure.Add(new GoalKeeper
        {
            Enabled = false,
            capsuleCollider = body,
            animator = animator,
            goal = userSide ? coreGame.goalPosition1 : coreGame.goalPosition2,
            centro_campo = coreGame.center,
            ball = ball.Get<Ball>(),
            coreGame = coreGame,
        });
        if (userSide)
        {
            coreGame.goalKeeper = coreGame.goalKeeperOwn = figure;
        }
        else
        {
            coreGame.goalKeeperOpponent = figure;
        }

        // Each end line knows its keeper from the start, so that a goal kick is his and taken from his spot in either half.
        (userSide ? coreGame.cornerTrigger1 : coreGame.cornerTrigger2)?.Get<Corner_Script>()?.goalKeeper = figure;

        gkScripts.Add(keeper);
        Stage.Spawn(figure, Object);
    }

    /// <summary>Every ten points of a stat above or below 60 make a footballer a little faster or slower to tire.</summary>
    static void SetSpeeds(Player footballer, bool userSide, int index)
    {
        var rosters = PlayerDataManager.instance();
        var roster = userSide ? rosters?.curTeam : rosters?.cur_OppTeam;
        var entry = roster is { } team && index < team.playerNames.Length ? team.playerNames[index] : null;
        if (userSide)
        {
            var teamName = roster?.team.ToString() ?? "";
            var speed = (UniversalPlayerConstants.getSpeed(teamName, index) - NeutralStat) / 10;
            var stamina = (UniversalPlayerConstants.getStamina(teamName, index) - NeutralStat) / 10;
            footballer.Speed = footballer.initialSpeed = footballer.accelerationValue = 4.5f + (0.2f * speed);
            footballer.animationSpeed = footballer.initialAnimationSpeed = (entry?.animationSpeed ?? 1) + (0.05f * speed);
            footballer.staminaReductionRatePerSecond = (entry?.staminaReductionRatePerSecond ?? 0.004f) - (0.0005f * stamina);
        }
        else
        {
            footballer.Speed = footballer.initialSpeed = 4;
            footballer.accelerationValue = 2;
            footballer.staminaReductionRatePerSecond = entry?.staminaReductionRatePerSecond ?? 0.004f;
            footballer.animationSpeed = 1.2f;
            footballer.initialAnimationSpeed = 1;
        }

        if (entry is not null)
        {
            footballer.Object.Name = entry.name;
        }
        else
        {
            footballer.Object.Name = $"{(userSide ? "Home" : "Away")} {index + 1}";
        }
    }

    /// <summary>Wires the kick-off pairs and celebration spots, then switches the referee, the ball and every footballer on.</summary>
    void StartGame()
    {
        var players = coreGame.players;
        var opponents = coreGame.opponents;
        coreGame.passer = players[1].Get<Player>();
        coreGame.passed = players[3].Get<Player>();
        coreGame.passer_opponent = opponents[0].Get<Player>();
        coreGame.passed_opponent = opponents[1].Get<Player>();

        var spots = CelebrationSpots();
        for (var j = 0; j < Formation.Size; j++)
        {
            players[j].Require<Player>().randomCelebrationPoint = spots[j % spots.Count];
            opponents[j].Require<Player>().randomCelebrationPoint = spots[j % spots.Count];
        }

        coreGame.Enabled = true;
        ball.Show();
        ball.Get<Ball>()?.EndPowerRun();
        foreach (var footballer in playersScripts)
        {
            footballer.Enabled = true;
            footballer.StartGame();
        }

        foreach (var keeper in gkScripts)
        {
            keeper.Enabled = true;
            keeper.StartGame();
        }
    }

    /// <summary>The numbers 2 to 6 in a random order.</summary>
    static List<int> CelebrationSpots()
    {
        var remaining = new List<int> { 2, 3, 4, 5, 6 };
        var order = new List<int>();
        while (remaining.Count > 0)
        {
            var pick = Chance.Range(0, remaining.Count);
            order.Add(remaining[pick]);
            remaining.RemoveAt(pick);
        }

        return order;
    }
}
