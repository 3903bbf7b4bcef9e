namespace Strivo.Game.Menus.Helpers;

/// <summary>The gallery's pictures of the road to a match, each reached from a fresh launch by mouse alone.</summary>
public static class HomeGallery
{
    const string ToFreeCash = """
        launch
        until "AGREE" 10
        tap "AGREE"
        until "FREE CASH" 10
        wait 0.5
        """;

    const string ToTeamSelection = ToFreeCash + """

        tap "CLAIM"
        until "SELECT COUNTRY" 5
        wait 1.2
        """;

    /// <summary>From a fresh launch to the home screen, settled; other galleries go on from there.</summary>
    public const string ToHome = ToTeamSelection + """

        tap "DONE"
        until "QUICK MATCH" 5
        wait 1
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("home-free-cash", ToFreeCash),
        GalleryPage.Screen("home-team-selection", ToTeamSelection),
        GalleryPage.Screen("home-team-regions", ToTeamSelection + "\ntap \"REGIONS\"\nwait 0.5"),
        GalleryPage.Screen("home-welcome", ToHome),
        GalleryPage.Screen("home-versus", ToHome + "\ntap \"QUICK MATCH\"\nwait 1.5"),
        GalleryPage.Screen("home-versus-ground", ToHome + "\ntap \"QUICK MATCH\"\nwait 1.5\ntap \"GROUND\"\nwait 0.5\ntap \"Ground4\"\nwait 0.3"),
        // A player with some matches behind him, once the win-rate bar has filled.
        GalleryPage.Screen("home-statistics", WithRecord + ToHome + "\ntap \"Icons/star.svg\"\nwait 3"),
    ];

    const string WithRecord = """
        pref "MatchesPlayed" 12
        pref "MatchesWon" 7
        pref "Goals" 23
        pref "Passes" 311
        pref "Possession_Percentage" 55.0
        pref "Passing_Percentage" 71.25
        pref "Attack_Percentage" 62.5

        """;
}
