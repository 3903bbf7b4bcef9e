using Strivo.Game.Menus.ModeMenu;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Gallery;

/// <summary>
/// The gallery's pictures of the modes in play, each reached from home as a player reaches it: the penalty challenge with
/// its intro, the lobby's penalty match, the free-kick duel, the ball tricks and a training level.
/// </summary>
public static class ModeScreensGallery
{
    const string ToPenaltyIntro = ModesGallery.ToDebugMenu + """

        until "PENALTY CHALLENGES" 3
        tap "P1"
        until "TAP TO CONTINUE" 10
        """;

    const string ToLobby = HomeGallery.ToHome + """

        tap "ALL MODES"
        until "GAME MODES" 3
        tap "PENALTIES"
        until "Finding Opponent..." 5
        """;

    const string ToTraining = HomeGallery.ToHome + """

        tap "TRAINING"
        until "LEVEL 1 / 32" 5
        wait 0.5
        tap "PLAY"
        until "TRAINING : 1" 10
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("penalty-challenge-intro", ToPenaltyIntro + "\nwait 0.5"),
        GalleryPage.Screen("penalty-challenge", ToPenaltyIntro + "\ntap \"TAP TO CONTINUE\"\nuntil \"GOALS\" 10\nwait 2"),
        GalleryPage.Screen("penalty-lobby-finding", ToLobby + "\nwait 1"),
        GalleryPage.Screen("penalty-lobby-match", ToLobby + "\nuntil \"YOUR TURN\" 20\nwait 2.5"),
        GalleryPage.Screen("free-kick-duel", ModesGallery.ToDebugMenu + "\ntap \"FREE-KICK DUEL\"\nuntil \"SWIPE UP TO SHOOT\" 8\nwait 1"),
        GalleryPage.Screen("ball-tricks", ModesGallery.ToDebugMenu + "\ntap \"BALL TRICKS\"\nuntil \"TAP\" 15\nwait 2"),
        GalleryPage.Screen("training-level", ToTraining + "\nwait 1"),
        GalleryPage.Screen("training-level-running", ToTraining + "\nwait 1\nkey Up down\nwait 1.2"),
    ];
}
