using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Match.Level;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Builds the duel's figures: the kicker, the keeper in the user's kit with his limbs solid to the ball, and the pool of
/// wall players. The match controller stays off until the kicker has been handed to it, as it reads him from its start.
/// </summary>
public sealed class SpawnPenaltyPlayers : Component
{
    const float BodyRadius = 0.26f;
    const float HandRadius = 0.13f;

    public FreeKickManager? coreGame;
    public SceneObject? newPlayer;

    protected override void OnStarted()
    {
        if (coreGame is null)
        {
            return;
        }

        coreGame.playerKick = newPlayer;
        coreGame.Enabled = true;
    }

    /// <summary>The taker, in the user's colours and of the gender that the user chose.</summary>
    public static SceneObject Kicker(MatchFigures figures)
    {
        var kind = EventManager.FootballerKind;
        var kicker = Art.Figures.Footballers.Build(kind, new FigureLook(Economy.Customization.OwnLook.Head, figures.UserKit), FlickClips.Kicker());
        kicker.Name = "Kicker";
        kicker.Tag = FlickTags.Player;
        return kicker;
    }

    /// <summary>The keeper: an empty parent on his line, the figure turned to face the shooter, his body and hands solid.</summary>
    public static SceneObject Keeper(MatchFigures figures)
    {
        var figure = figures.BuildKeeper(userSide: true, FlickClips.Keeper());
        figure.Name = "Character";
        figure.LocalAngles = new Vector3(0, 180, 0);
        var animator = figure.Require<Animator>();
        Limb(animator, FigureBones.Hips, new CapsuleCollider { Radius = BodyRadius, Height = 1.0f, Center = new Vector3(0, 0.1f, 0) });
        Limb(animator, FigureBones.Chest, new CapsuleCollider { Radius = BodyRadius, Height = 0.7f, Center = new Vector3(0, 0.1f, 0) });
        Limb(animator, FigureBones.Head, new SphereCollider { Radius = 0.14f });
        Limb(animator, FigureBones.LeftHand, new SphereCollider { Radius = HandRadius });
        Limb(animator, FigureBones.RightHand, new SphereCollider { Radius = HandRadius });
        Limb(animator, FigureBones.LeftForeArm, new SphereCollider { Radius = 0.1f });
        Limb(animator, FigureBones.RightForeArm, new SphereCollider { Radius = 0.1f });
        return new SceneObject(FlickTags.GoalKeeper) { Tag = FlickTags.GoalKeeper }.With(figure);
    }

    /// <summary>A wall player: his body solid to the ball, and jumping with it.</summary>
    public static SceneObject WallPlayer(MatchFigures figures, int index)
    {
        var figure = figures.Build(userSide: false, index, FlickClips.Wall());
        var animator = figure.Require<Animator>();
        Limb(animator, FigureBones.Hips, new CapsuleCollider { Radius = 0.22f, Height = 1.0f, Center = new Vector3(0, 0.05f, 0) }, FlickTags.Wall);
        Limb(animator, FigureBones.Chest, new CapsuleCollider { Radius = 0.24f, Height = 0.8f, Center = new Vector3(0, 0.15f, 0) }, FlickTags.Wall);
        Limb(animator, FigureBones.Head, new SphereCollider { Radius = 0.14f }, FlickTags.Wall);
        return new SceneObject("Wall player " + index).With(figure).Hidden();
    }

    static void Limb(Animator animator, string bone, Collider collider, string tag = FlickTags.Player) =>
        animator.RequireBone(bone).With(new SceneObject("Solid") { Tag = tag }.With(collider));
}
