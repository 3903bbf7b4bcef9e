using Strivo.Game.Core.Build;

namespace Strivo.Game.Match.Balls;

public sealed partial class Ball
{
    /// <summary>The joystick's axes this frame: the HUD's stick and the run keys together, so the keys work while the stick is hidden.</summary>
    public float fHorizontal;

    public float fVertical;

    /// <summary>The HUD's stick, from −1 to 1 on each axis; the HUD sets it.</summary>
    public Vector2 touchJoystick;

    /// <summary>A pass asked for this step, by key or button; it is dropped when no footballer takes it up.</summary>
    public bool bPassButton;

    /// <summary>Kick held this frame, by key or button.</summary>
    public bool bShootButton;

    /// <summary>The HUD's buttons: held (kick), pressed (pass), released (kick). The HUD sets them.</summary>
    public bool pressTouchShootButton;

    public bool pressTouchPassButton;

    public bool pressTouchShootButtonEnded;

    /// <summary>The HUD's power-kick button is held.</summary>
    public bool isPowerButtonPressed;

    /// <summary>Seconds that kick has been held; 0 while it is up.</summary>
    public float timeShootButtonPressed;

    bool shootWasHeld;

    /// <summary>
    /// The holder when kick went down. A release shoots only for him, so winning or losing the ball while kick is held
    /// neither fires a shot nobody asked for nor leaves a release waiting for the next holder.
    /// </summary>
    public SceneObject? playerPressing { get; set; }

    /// <summary>The HUD's kick button went down.</summary>
    public void kickButtonPressed() => pressTouchShootButton = true;

    /// <summary>The HUD's kick button came up; the release ends the press that it began.</summary>
    public void kickButtonReleased() => pressTouchShootButton = false;

    void ReadInput()
    {
        var keys = MatchActions.Run.Digital;
        fHorizontal = Math.Clamp(touchJoystick.X + keys.X, -1, 1);
        fVertical = Math.Clamp(touchJoystick.Y + keys.Y, -1, 1);

        if (MatchActions.Pass.WasPressed)
        {
            pressTouchPassButton = true;
        }

        bPassButton = pressTouchPassButton;
        bShootButton = MatchActions.Shoot.IsDown || pressTouchShootButton;
        if (bShootButton)
        {
            if (!shootWasHeld)
            {
                playerPressing = owner;
            }

            timeShootButtonPressed += Time.Delta;
        }
        else
        {
            if (shootWasHeld)
            {
                pressTouchShootButtonEnded = true;
            }

            timeShootButtonPressed = 0;
        }

        shootWasHeld = bShootButton;
    }

    /// <summary>A press or release that no footballer took up in the step after it is dropped, so it never acts late.</summary>
    void DropUnusedButtons()
    {
        pressTouchShootButtonEnded = false;
        pressTouchPassButton = false;
        bPassButton = false;
    }

    /// <summary>Developer actions: hand the ball to the computer's kick-off receiver or to the user's keeper.</summary>
    void ReadTestKeys()
    {
        if (!BuildSetup.IsTesting || coreGame is null)
        {
            return;
        }

        SceneObject? given = null;
        if (MatchActions.GiveToOpponent.WasReleased)
        {
            given = coreGame.passed_opponent?.Object;
        }
        else if (MatchActions.GiveToKeeper.WasReleased)
        {
            given = coreGame.goalKeeperOwn;
        }

        if (given is not null)
        {
            owner = given;
            lastBallOwner = given;
        }
    }
}
