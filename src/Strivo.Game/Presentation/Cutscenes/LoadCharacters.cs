using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Match.Level;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// The cut-scenes around a match or a tournament that cast from the rosters rather than from a running match: the match
/// win, the tournament's start, win and loss. Each kind is a short shot of the user's team (and for the start and the loss,
/// the opponents too) around the centre circle.
/// </summary>
public sealed class LoadCharacters : Component
{
    public enum playerType
    {
        Player = 0,
        Opponent = 1,
        Own_Goalkeeper = 2,
        AI_Goalkeeper = 3,
    }

    public enum Kind
    {
        MatchWin,
        TournamentStart,
        TournamentWin,
        TournamentLose,
    }

    public const string MatchWinPath = "Gameplays Prefabs/MatchWinCutscene";
    public const string TournamentStartPath = "Gameplays Prefabs/TournamentStartCutscene";
    public const string TournamentWinPath = "Gameplays Prefabs/TournamentWinCutscene";
    public const string TournamentLosePath = "Gameplays Prefabs/TournamentLoseCutscene";

    public const float Duration = 9;
    const int SideSize = 6;

    /// <summary>Heads for a side whose roster is not loaded, as the cut-scene must still show a team.</summary>
    static readonly int[] OwnStandIns = [(int)Json_Manager.PlayerType.Tavorim, (int)Json_Manager.PlayerType.vardo, (int)Json_Manager.PlayerType.Tevrik];
    static readonly int[] OpponentStandIns = [(int)Json_Manager.PlayerType.vardo, (int)Json_Manager.PlayerType.Tavorim, (int)Json_Manager.PlayerType.Vosk];

    public required Kind kind;

    /// <summary>Where the playhead starts: a gallery frame starts part-way.</summary>
    public float startAt;

    public int playerCounter;
    public int opponentCounter;
    public SceneObject? playerObj;

    public static SceneObject Build(Kind kind, float startAt = 0) => new SceneObject(kind + " cut-scene").With(new LoadCharacters { kind = kind, startAt = startAt });

    protected override void OnStarted()
    {
        Core.Audio.SoundEffectManager.instance?.stopMenuBackgroundSound();
        var reel = new Reel(kind + " cut-scene");
        var own = new List<SceneObject>();
        var opponents = new List<SceneObject>();
        for (var i = 0; i < SideSize; i++)
        {
            // Named by place, as roster entries come round again and a track's name must be its own.
            own.Add(ReplaceCutSceneCharacter(playerType.Player));
            own[^1].Name = "Player " + i;
            if (kind is Kind.TournamentStart or Kind.TournamentLose)
            {
                opponents.Add(ReplaceCutSceneCharacter(playerType.Opponent));
                opponents[^1].Name = "Opponent " + i;
            }
        }

        Write(reel, own, opponents);
        var player = reel.Finish(startAt, under: Object);

        // Over a match the sequence is shown whole: the match's score, clock and controls step aside until it ends.
        if (Hud.HudButtonListener.share is { Object.Active: true } hud)
        {
            hud.Object.Hide();
            player.Ended += hud.Object.Show;
        }
    }

    /// <summary>
    /// A figure for the next roster entry of a side, round again after the last; keepers in the keepers' kits with a head
    /// drawn among three.
    /// </summary>
    public SceneObject ReplaceCutSceneCharacter(playerType type)
    {
        var rosters = PlayerDataManager.instance();
        var figures = new MatchFigures();
        switch (type)
        {
            case playerType.Player:
                var (ownHead, ownKit) = Unlike(ownCast, HeadFrom(rosters?.curTeam, ref playerCounter, OwnStandIns), figures.UserKit);
                playerObj = CutsceneCast.Figure("Player " + playerCounter, ownHead, ownKit);
                break;
            case playerType.Opponent:
                var (otherHead, otherKit) = Unlike(opponentCast, HeadFrom(rosters?.cur_OppTeam, ref opponentCounter, OpponentStandIns), figures.ComputerKit);
                playerObj = CutsceneCast.Figure("Opponent " + opponentCounter, otherHead, otherKit);
                break;
            default:
                int[] keepers = [(int)Json_Manager.PlayerType.Vosk, (int)Json_Manager.PlayerType.Wixtor, (int)Json_Manager.PlayerType.KoVul];
                var own = type == playerType.Own_Goalkeeper;
                playerObj = CutsceneCast.Figure(type.ToString(), Heads.Of(keepers[Math.Min(Chance.Range(0, 4), 2)]), KitDesigns.Goalkeepers[own ? 0 : 1], keeper: true);
                break;
        }

        return playerObj;
    }

    /// <summary>
    /// A head and a shirt number that no one cast for the side so far has: a short roster or the stand-ins would otherwise
    /// put the same man twice in one shot, and every back would carry the kit's own number.
    /// </summary>
    static (Head Head, KitDesign Kit) Unlike(List<Head> cast, Head head, KitDesign kit)
    {
        var wanted = Enumerable.Range(0, Heads.All.Count).First(i => Heads.All[i] == head);
        for (var step = 1; cast.Contains(head) && step <= Heads.All.Count; step++)
        {
            head = Heads.Of(wanted + step);
        }

        var number = cast.Count == 0 ? kit.Number : ShirtNumbers.Where(n => n != kit.Number).ElementAt((cast.Count - 1) % (ShirtNumbers.Length - 1));
        cast.Add(head);
        return (head, kit.Numbered(number));
    }

    /// <summary>The numbers that a side's backs show after the kit's own.</summary>
    static readonly int[] ShirtNumbers = [10, 7, 9, 4, 11, 8, 5, 6, 3];

    readonly List<Head> ownCast = [];
    readonly List<Head> opponentCast = [];

    /// <summary>The head of roster entry <paramref name="counter"/>, which moves on and wraps after the last entry.</summary>
    public static Head HeadFrom(PlayerDataManager.TeamsData? roster, ref int counter, int[] standIns)
    {
        if (roster is not { playerNames.Length: > 0 } team)
        {
            return Heads.Of(standIns[Math.Min(Chance.Range(0, 4), standIns.Length - 1)]);
        }

        var head = Heads.Of((int)team.playerNames[counter].skinType);
        counter = (counter + 1) % team.playerNames.Length;
        return head;
    }

    void Write(Reel reel, List<SceneObject> own, List<SceneObject> opponents)
    {
        var centre = new Vector3(0.5f, 0, 0);
        for (var i = 0; i < own.Count; i++)
        {
            // An arc facing the camera's side, the user's team in front.
            var angle = -50 + i * 100f / Math.Max(1, own.Count - 1);
            var at = centre + Quaternion.FromYaw(angle + 90).Rotate(new Vector3(0, 0, 5.5f));
            var face = CutsceneCast.Heading(at, centre + new Vector3(12, 0, 0));
            var entry = at + new Vector3(-6, 0, i % 2 == 0 ? 2 : -2);
            reel.Cast(own[i]).Key(0, entry, new Vector3(0, CutsceneCast.Heading(entry, at), 0)).Key(2.2f, at, new Vector3(0, face, 0)).Key(Duration, at, new Vector3(0, face, 0));
            var (state, variant) = kind switch
            {
                Kind.TournamentLose => (FootballerStates.Dejection, 0),
                Kind.TournamentStart => (FootballerStates.Applause, 0),
                _ => (FootballerStates.Dance, i % Math.Max(1, FootballerClips.Dances.Count)),
            };
            reel.Celebrate(own[i], 2.4f + (i % 3) * 0.25f, state, variant);
        }

        for (var i = 0; i < opponents.Count; i++)
        {
            var at = centre + new Vector3(-9, 0, -7 + i * 2.8f);
            var face = CutsceneCast.Heading(at, centre);
            var entry = at + new Vector3(-5, 0, 0);
            reel.Cast(opponents[i]).Key(0, entry, new Vector3(0, face, 0)).Key(2.4f, at, new Vector3(0, face, 0)).Key(Duration, at, new Vector3(0, face, 0));
            var state = kind == Kind.TournamentLose ? FootballerStates.Dance : FootballerStates.Applause;
            reel.Celebrate(opponents[i], 2.6f + (i % 2) * 0.3f, state, i % Math.Max(1, FootballerClips.Dances.Count));
        }

        var look = centre + new Vector3(0, 1.2f, 0);
        reel.Shot(0, new Vector3(14, 2.2f, -9), look)
            .Shot(Duration * 0.5f, new Vector3(10, 1.6f, 0), look)
            .Shot(Duration, new Vector3(13, 4.5f, 10), look);
    }
}
