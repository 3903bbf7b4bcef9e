namespace Strivo.Game.Menus.Badges;

public sealed partial class NotificationsManager
{
    /// <summary>One badge per mode; a value's name is also its mode's unlock key and part of the badge's preference keys.</summary>
    public enum Notfication_IDs
    {
        Career = 0,
        FriendlyMatch = 1,
        Penalties = 2,
        Challenges = 3,
        Tournament = 4,
        WorldCup = 5,
    }
}
