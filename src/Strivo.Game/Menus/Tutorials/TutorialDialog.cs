using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Orientation = Strivo.Game.Menus.Tutorials.MainMenuTutorials.PointingOrientation;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The trainer: slides in from off screen to a corner, types a message beside himself and waits for the tap that the
/// caller acts on. Callers write the statics and then open the menu kind TutorialDialog, so that any screen can have
/// him speak without a reference to the dialog.
/// </summary>
public sealed class TutorialDialog : Component
{
    public enum ManagerStates
    {
        Welcoming = 0,
        Motivating = 1,
        Celebrating = 2,
    }

    /// <summary>Seconds between two typed characters.</summary>
    public const float TypingInterval = 0.05f;

    /// <summary>How long the trainer stays after his message when he leaves only the tap line behind.</summary>
    public const float CloseAfterTextDelay = 1;

    public const string TapLine = "Tap to continue";

    static readonly OnlyInstance<TutorialDialog> mInstance = new();

    // The settings outlive the dialog: callers write what they need before each showing.
    public static ManagerStates cur_Reaction;
    public static Action? OnTap;
    public static string msg = "";
    public static Orientation currentOrientation = Orientation.BottomRight;
    public static bool isCloseManagerAfterText;

    public SceneObject MainObject = null!;
    public SceneObject Character_ = null!;
    public UiImage img_Manager = null!;
    public SceneObject MessageBox = null!;
    public UiText discritionText = null!;
    public UiText taptoContinueText = null!;
    public SceneObject tapButton = null!;
    public SceneObject backdrop = null!;
    public Picture[] managerReaction = [];

    /// <summary>The share of the remaining way covered per second as the trainer glides in.</summary>
    public float characterSpeed = 8;

    public float maxStartingDistance = 2500;
    public bool isReached;

    Vector2 anchor = UiRect.BottomRight;
    Vector2 rest;
    bool tapArmed;

    public static TutorialDialog? instance => mInstance.Value;

    /// <summary>Where the trainer starts, off screen, from the corner he glides to (interface units, y down).</summary>
    public static Vector2? StartOffset(Orientation orientation, float distance) => orientation switch
    {
        Orientation.TopLeft or Orientation.CenterLeft => new Vector2(-distance, distance),
        Orientation.TopMid or Orientation.CenterMid => new Vector2(0, -distance),
        Orientation.TopRight or Orientation.BottomRight => new Vector2(distance, distance),
        Orientation.CenterRight => new Vector2(1000, distance),
        Orientation.BottomLeft => new Vector2(-1000, distance),
        Orientation.BottomMid => new Vector2(0, distance),
        _ => null,
    };

    /// <summary>The tap line with its pill.</summary>
    SceneObject TapLinePill => taptoContinueText.Object.Parent ?? taptoContinueText.Object;

    /// <summary>Whether the message has been typed out and the tap is listened for.</summary>
    public bool IsWaitingForTap => tapArmed;

    protected override void OnCreated()
    {
        // A newer dialog replaces one still open: the trainer never speaks twice at once.
        if (mInstance.Value is { } older && older != this)
        {
            older.MainObject.Destroy();
        }

        mInstance.Value = this;
        taptoContinueText.Value = "";
        TapLinePill.Hide();
        img_Manager.Picture = managerReaction[(int)cur_Reaction is >= 0 and <= 2 ? (int)cur_Reaction : 0];
        MessageBox.Hide();
        discritionText.Value = "";
        PlaceByOrientation();
    }

    void PlaceByOrientation()
    {
        if (MainMenuTutorials.AnchorOf(currentOrientation) is not { } corner)
        {
            return;
        }

        anchor = corner;

        // He stands a margin in from his corner, as every screen's content does.
        static float Inward(float share) => share switch { 0 => TutorialDialogScreen.Inset, 1 => -TutorialDialogScreen.Inset, _ => 0 };
        rest = new Vector2(Inward(corner.X), Inward(corner.Y));
        var rect = Character_.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        Character_.LocalPosition = new Vector3(rest + StartOffset(currentOrientation, maxStartingDistance)!.Value, 0);

        // The message stands beside the trainer, on the side away from his corner.
        var box = MessageBox.Require<UiRect>();
        var right = currentOrientation.ToString().Contains("right", StringComparison.OrdinalIgnoreCase);
        var beside = new Vector2(right ? 1 : 0, corner.Y);
        box.AnchorMin = box.AnchorMax = box.Pivot = beside;
        var across = TutorialDialogScreen.CharacterWidth + TutorialDialogScreen.Gap + (2 * TutorialDialogScreen.Inset);
        MessageBox.LocalPosition = new Vector3(right ? -across : across, corner.Y switch { 0 => TutorialDialogScreen.Inset, 1 => -TutorialDialogScreen.BoxLift, _ => 0 }, 0);
    }

    protected override void OnFrame()
    {
        if (isReached)
        {
            return;
        }

        var rect = Character_.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        var away = new Vector2(Character_.LocalPosition.X, Character_.LocalPosition.Y) - rest;
        if (away.Length() >= 2)
        {
            var step = away * Math.Clamp(characterSpeed * Time.Delta, 0, 1);
            Character_.LocalPosition -= new Vector3(step, 0);
            return;
        }

        Character_.LocalPosition = new Vector3(rest, 0);
        isReached = true;
        MessageBox.Show();
        tapArmed = false;
        Run(TypeMessage());
    }

    IEnumerable<Wait> TypeMessage()
    {
        var term = msg;
        var text = Strivo.Engine.Localization.Language.Translate(term);
        for (var typed = 1; typed <= text.Length; typed++)
        {
            discritionText.Value = text[..typed];
            if (!char.IsWhiteSpace(text[typed - 1]))
            {
                SoundEffectManager.instance?.playTypeWriterSound();
            }

            yield return Wait.Seconds(TypingInterval);
        }

        // Typed out, the line holds its term, so that a change of language redraws it like any other text.
        discritionText.Value = term;

        if (isCloseManagerAfterText)
        {
            yield return Wait.Seconds(CloseAfterTextDelay);
            MessageBox.Hide();
            Character_.Hide();
            isCloseManagerAfterText = false;
        }

        tapArmed = true;
        TapLinePill.Show();
    }

    /// <summary>Sets the line under the message: what the player should do to go on.</summary>
    public void SetTapLine(string line, bool tapButtonShown, bool? backdropShown = null)
    {
        taptoContinueText.Value = line;
        tapButton.Active = tapButtonShown;
        if (backdropShown is { } shown)
        {
            backdrop.Active = shown;
        }
    }

    /// <summary>The full-screen tap: heard only once the message is out, so that a hurried tap does not skip what the trainer says.</summary>
    public void TapPressed()
    {
        if (tapArmed)
        {
            TapToContinue();
        }
    }

    /// <summary>The tap line is part of the tap while the tap is offered; otherwise it only says what to do.</summary>
    public void TapLinePressed()
    {
        if (tapButton.Active)
        {
            TapPressed();
        }
    }

    /// <summary>Runs the tap action and closes; the screens that lead on by another action call this themselves.</summary>
    public void TapToContinue()
    {
        if (MainObject.IsDestroyed)
        {
            return;
        }

        MainObject.Destroy();
        if (mInstance.Value == this)
        {
            mInstance.Value = null;
        }

        OnTap?.Invoke();
    }

    /// <summary>Closes the open dialog as its tap would, when one is open.</summary>
    public static void TapAway() => instance?.TapToContinue();
}
