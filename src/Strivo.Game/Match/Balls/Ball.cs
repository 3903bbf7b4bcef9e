using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Balls;

/// <summary>
/// The match ball: who holds it, the user's input of this frame, which of the user's footballers is controlled and
/// which opponent chases, and, each physics step, the ball kept at the holder's feet while he dribbles. Footballers,
/// keepers, behaviours, the referee and the HUD read and write its fields directly; it raises no events.
/// </summary>
public sealed partial class Ball : Component, IContactListener
{
    public const float Radius = 0.18f;
    public const float Mass = 5;

    /// <summary>The share of its speed the ball loses each second, rolling or in flight.</summary>
    public const float Drag = 0.5f;

    static readonly PerLaunch<Ball?> last = new(() => null);

    /// <summary>The holder: an outfield footballer or a keeper; none while the ball is loose.</summary>
    public SceneObject? owner;

    /// <summary>The last holder that was not a keeper; passes, throws and keeper hand-overs also set it.</summary>
    public SceneObject? lastBallOwner;

    /// <summary>The controlled footballer of the user's side, and the one before the last change.</summary>
    public SceneObject? inputPlayer;

    public SceneObject? lastInputPlayer;

    /// <summary>The footballer under the user's joystick; the HUD's sprint button reads it.</summary>
    public SceneObject? controlPlayer;

    public Rigidbody? BallRigidbody;

    public SphereCollider? ballCollider;

    public CoreGame? coreGame;

    /// <summary>The selection marker under the controlled footballer and the one under the holder, when the match has them.</summary>
    public SceneObject? blobPlayerSelected;

    public SceneObject? currentPlayerBlob;

    public SceneObject? shadowBall;

    /// <summary>A pass in flight and its receiver.</summary>
    public bool isPassing;

    public Player? passingDest;

    /// <summary>A shot or a corner kick left the foot; the action behaviour then lets the ball go.</summary>
    public bool hasShoot;

    /// <summary>Who struck the shot in flight, of either side, so that an opponent in its way blocks it; none once someone holds the ball.</summary>
    public SceneObject? shotBy;

    public bool hasThrown;

    /// <summary>The power-kick button's release, which lets a wound-up power shot go.</summary>
    public bool triggerShoot;

    public SceneObject? powerButton;

    public float timeInAir;

    public float TimetoChangePlayer = 1.5f;

    public float timeToSelectAgain;

    public SceneObject? lastCandidatePlayer;

    public SceneObject? nearestMyTeamPlayer;

    public SceneObject? nearestOpponent;

    public readonly List<SceneObject> companions = [];

    public bool isRunning;

    /// <summary>When set, the ball is pinned to <see cref="followObjectTransform"/>, as a cut-scene wants.</summary>
    public bool FollowAnimationBall;

    public SceneObject? followObjectTransform;

    /// <summary>The ball created last, for every part that is not handed the ball.</summary>
    public static Ball? share => last.Value.OrNull();

    /// <summary>Ball steps run after the footballers' and keepers', so the ball sits where its holder has just moved.</summary>
    public override int Order => 10;

    /// <summary>The ball as the match uses it: layer, tag, body and collider at the game's sizes.</summary>
    public static SceneObject Build(Vector3 position) =>
        new SceneObject("Ball").At(position).Tagged(MatchTags.Ball).OnLayer(MatchLayers.Ball).With(
            new SphereCollider { Radius = Radius, Bounciness = 0.45f, Friction = 0.6f },
            new Rigidbody { Mass = Mass, Drag = Drag, AngularDrag = 0.5f },
            new Ball());

    /// <summary>Whether the ball's holder is the given footballer.</summary>
    public bool IsHeldBy(SceneObject? footballer) => footballer is not null && owner == footballer;

    protected override void OnCreated()
    {
        last.Value = this;
        isPassing = false;
    }

    protected override void OnStarted()
    {
        owner = null;
        bShootButton = false;

        // The layers are the launch's, not the match's: a match that ended with the ball in the air left the next one's
        // ball passing through every footballer, so that nobody could win it for the whole match.
        timeInAir = 0;
        Physics.IgnoreLayerCollision(MatchLayers.Ball, MatchLayers.Footballers, ignore: false);
        BallRigidbody = Object.Get<Rigidbody>();
        ballCollider = Object.Get<SphereCollider>();
        coreGame ??= CoreGame.inGame;
    }

    protected override void OnFrame()
    {
        if (FollowAnimationBall && followObjectTransform is { } follow)
        {
            Object.Position = follow.Position;
            return;
        }

        PlaceShadow();
        KeepOnPitch();
        NoteHolder();
        ReadTestKeys();
        ReadInput();
        if (coreGame is { state: CoreGame.InGameState.PLAYING or CoreGame.InGameState.PREPARE_TO_KICK_OFF } && !Core.MatchSetup.ControllerScript.powerEnabled)
        {
            blobPlayerSelected?.Show();
            ActivateNearestPlayer();
            if (owner is null || owner.Tag == MatchTags.UserTeam)
            {
                ActivateNearestOponent();
            }
        }
        else
        {
            blobPlayerSelected?.Hide();
        }
    }

    void PlaceShadow()
    {
        if (shadowBall is { } shadow)
        {
            shadow.Position = Object.Position with { Y = 0.01f };
        }
    }

    /// <summary>Keeps the ball apart from the footballers in the air and never lets it sink into the pitch.</summary>
    void KeepOnPitch()
    {
        var height = Object.Position.Y;
        if (coreGame is { state: CoreGame.InGameState.PLAYING })
        {
            if (height > 1 && timeInAir == 0)
            {
                Physics.IgnoreLayerCollision(MatchLayers.Ball, MatchLayers.Footballers);
                timeInAir = 1;
            }
            else if (timeInAir == 1 && height < 1)
            {
                timeInAir = 0;
                Physics.IgnoreLayerCollision(MatchLayers.Ball, MatchLayers.Footballers, ignore: false);
            }
            else if (height < 0.09f)
            {
                Physics.IgnoreLayerCollision(MatchLayers.Ball, MatchLayers.Footballers, ignore: false);
                Object.Position = Object.Position with { Y = 0.09f };
            }
        }

        if (Object.Position.Y < -0.2f)
        {
            Object.Position = Object.Position with { Y = 0.09f };
        }
    }

    void NoteHolder()
    {
        if (owner is { } holder && !MatchTags.IsKeeper(holder))
        {
            lastBallOwner = holder;
        }

        if (owner is { IsActiveInScene: false })
        {
            owner = null;
        }
    }
}
