using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.Badges;

/// <summary>
/// The red dot on a mode's button. A mode's badge is raised once, when the mode is first seen open, and stays until
/// the mode's button clears it; the career's shows until every career mode was played.
/// </summary>
public sealed partial class NotificationsManager : Component
{
    const string ValuePrefix = "Notification_";
    const string DonePrefix = "Notification_Done";

    /// <summary>Raised for every badge on screen to refresh.</summary>
    public static event Action? onupdateNotifications;

    /// <summary>The badge's picture, shown while its value is 1.</summary>
    public SceneObject? notificationObject;

    public Notfication_IDs cur_ID;

    public static void SetNotification(int val, Notfication_IDs id) => Prefs.SetInt(ValuePrefix + id, val);

    public static bool GetNotification(Notfication_IDs id) => Prefs.GetInt(ValuePrefix + id) == 1;

    public static void SetNotificationDone(Notfication_IDs id) => Prefs.SetInt(DonePrefix + id, 1);

    public static bool GetNotificationDone(Notfication_IDs id) => Prefs.GetInt(DonePrefix + id) == 1;

    /// <summary>Refreshes every badge on screen, as a screen does when it opens.</summary>
    public static void RefreshAll() => onupdateNotifications?.Invoke();

    /// <summary>Raises the badge of a mode first seen open, then shows the badge by its value.</summary>
    public void UpdateNotification()
    {
        if (cur_ID == Notfication_IDs.Career)
        {
            SetNotification(GameConstants.IsCareerModeALLModePlayed() ? 0 : 1, cur_ID);
        }

        if (GameConstants.isItemUnlocked(cur_ID.ToString()) && !GetNotificationDone(cur_ID))
        {
            SetNotification(1, cur_ID);
            SetNotificationDone(cur_ID);
        }

        notificationObject?.Active = GetNotification(cur_ID);
    }

    /// <summary>Shows the badge as it stands from the first frame, so that it never flashes up and away.</summary>
    protected override void OnStarted() => UpdateNotification();

    protected override void OnEnabled() => onupdateNotifications += UpdateNotification;

    protected override void OnDisabled() => onupdateNotifications -= UpdateNotification;
}
