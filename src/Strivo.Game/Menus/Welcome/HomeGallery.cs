namespace Strivo.Game.Menus.Welcome;

/// <summary>The gallery's pictures of the road to a match, each reached from a fresh launch by mouse alone, past the basic training by keys.</summary>
public static class HomeGallery
{
    // The road past the privacy dialog that every launch opens, whichever build it launches, and the basic training of a fresh save.
    const string FreeCashAfterLaunch = """

        until "AGREE" 10
        tap "AGREE"
        """ + Tutorials.BasicTrainingRoad.Script + """

        until "FREE CASH" 10
        wait 0.5
        """;

    const string TeamSelectionAfterLaunch = FreeCashAfterLaunch + """

        tap "CLAIM"
        until "SELECT COUNTRY" 5
        wait 1.2
        """;

    const string HomeAfterLaunch = TeamSelectionAfterLaunch + """

        tap "DONE"
        until "QUICK MATCH" 5
        wait 1
        """;

    const string ToFreeCash = "launch" + FreeCashAfterLaunch;

    const string ToTeamSelection = "launch" + TeamSelectionAfterLaunch;

    /// <summary>From a fresh launch to the home screen, settled; other galleries go on from there.</summary>
    public const string ToHome = "launch" + HomeAfterLaunch;

    /// <summary>The same road in a testing build, whose panels and debug menu the plain build lacks.</summary>
    public const string ToHomeInTesting = "launch Testing" + HomeAfterLaunch;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("home-free-cash", ToFreeCash),
        GalleryPage.Screen("home-team-selection", ToTeamSelection),
        GalleryPage.Screen("home-team-regions", ToTeamSelection + "\ntap \"REGIONS\"\nwait 0.5"),
        GalleryPage.Screen("home-welcome", ToHome),
        GalleryPage.Screen("home-icon-name", ToHome + "\nhover \"Session rewards\"\nwait 0.3"),
        GalleryPage.ArtSheet("home-icons", Gallery.HomeIconsSheet.Build),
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
