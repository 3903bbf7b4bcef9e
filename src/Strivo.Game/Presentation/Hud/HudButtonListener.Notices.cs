namespace Strivo.Game.Presentation.Hud;

public sealed partial class HudButtonListener
{
    /// <summary>How long the referee's call-outs stay, in seconds of play.</summary>
    public const float NoticeSeconds = 1;

    const float NoticePop = 0.18f;

    /// <summary>Shows a call-out such as "Half Time" in capitals for a while of game time; the heading's face makes the capitals, after translating.</summary>
    public void showNotificationLabelForText(string text, float animationDuration)
    {
        notificationText.Value = text;
        notificationLabel.Show();
        notificationLabel.LocalScale = new Vector3(0.6f);
        notificationLabel.Tween().ScaleTo(1, NoticePop, Ease.OutBack).InRealTime();
        CancelCalls(hideNotificationLabel);
        CallAfter(animationDuration, hideNotificationLabel);
    }

    void hideNotificationLabel() => notificationLabel.Hide();

    void OnNotice(string text) => showNotificationLabelForText(text, NoticeSeconds);
}
