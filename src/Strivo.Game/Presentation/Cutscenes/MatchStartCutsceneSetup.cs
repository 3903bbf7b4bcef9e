using Strivo.Art.Kits;
using Strivo.Game.Match.Level;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.TeamDetails;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// Casts the walk-out from the match itself: a figure in the head and kit of each live footballer, keepers first, while the
/// match's own footballers wait out of sight. A skip from elsewhere (the entrance's tap) ends the cut-scene too.
/// </summary>
public sealed class MatchStartCutsceneSetup : Component
{
    public required TeamDetailsMenuContoller details;

    /// <summary>Where the playhead starts: a gallery frame starts part-way.</summary>
    public float startAt;

    CoreGame? coreGame;
    CutscenePlayer? player;
    readonly List<SceneObject> hidden = [];

    public CutscenePlayer? Player => player;

    /// <summary>The figure made last, for whoever dresses it further.</summary>
    public SceneObject? newPlayer;

    protected override void OnStarted()
    {
        coreGame = CoreGame.inGame;
        var own = new List<SceneObject>();
        var opponents = new List<SceneObject>();
        if (coreGame is { } match)
        {
            Cast(own, match.goalKeeperOwn, match.players, "Player");
            Cast(opponents, match.goalKeeperOpponent, match.opponents, "Opponent");
        }
        else
        {
            // Outside a match (the gallery), the teams as the next match would dress them.
            var figures = new MatchFigures();
            own.AddRange(Side(figures, userSide: true, "Player"));
            opponents.AddRange(Side(figures, userSide: false, "Opponent"));
        }

        var reel = new Reel("Match start cut-scene");
        MatchStartCutscene.Write(reel, own, opponents, Cue);
        player = reel.Finish(startAt, under: Object);
        if (startAt > 0)
        {
            // The first showing of the panel is the user's team; a start among the opponents' shots shows both in turn.
            if (MatchStartCutscene.CueAt(startAt) == MatchStartCutscene.ShowOpponent)
            {
                Cue(MatchStartCutscene.ShowOwn);
                Cue(MatchStartCutscene.HideDetails);
            }

            Cue(MatchStartCutscene.CueAt(startAt));
        }
        player.Ended += () => Object.Get<CutsceneDestroyer>()?.SetGameAfterCutscene();
    }

    protected override void OnFrame()
    {
        // The entrance's own skip already set up the kick-off: nothing is left to show.
        if (coreGame is { } match && player is { HasEnded: false } && match.state is not (CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2))
        {
            player.Finish();
        }
    }

    /// <summary>The match's footballers back on the pitch, where the kick-off places them.</summary>
    public void ShowMatchFootballers()
    {
        foreach (var footballer in hidden)
        {
            footballer.Show();
        }

        hidden.Clear();
    }

    void Cast(List<SceneObject> side, SceneObject? keeper, IReadOnlyList<SceneObject> footballers, string name)
    {
        var kit = KitDesigns.All[0];
        if (keeper is not null)
        {
            side.Add(newPlayer = CutsceneCast.LikeLive(name + "GK", keeper, KitDesigns.Goalkeepers[0], 0));
            Hide(keeper);
        }

        for (var i = 0; i < footballers.Count; i++)
        {
            side.Add(newPlayer = CutsceneCast.LikeLive(name + " " + i, footballers[i], kit, i));
            Hide(footballers[i]);
        }
    }

    static IEnumerable<SceneObject> Side(MatchFigures figures, bool userSide, string name)
    {
        var keeper = figures.BuildKeeper(userSide, Art.Clips.FootballerAnimations.Controller());
        keeper.Name = name + "GK";
        yield return keeper.With(new CutsceneStride());
        for (var i = 0; i < Match.Spawning.Formation.Size; i++)
        {
            var footballer = figures.Build(userSide, i, Art.Clips.FootballerAnimations.Controller());
            footballer.Name = name + " " + i;
            yield return footballer.With(new CutsceneStride());
        }
    }

    void Hide(SceneObject footballer)
    {
        if (footballer.Active)
        {
            footballer.Hide();
            hidden.Add(footballer);
        }
    }

    void Cue(string cue)
    {
        switch (cue)
        {
            case MatchStartCutscene.ShowOwn or MatchStartCutscene.ShowOpponent:
                details.Object.Show();
                break;
            default:
                details.Object.Hide();
                break;
        }
    }
}
