using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string KitKey = "Kit";
    const string KitFromOneKey = "KitFromOne";
    const string ShirtSelectionKey = "ShirtPanel_";
    const string OpponentKitKey = "KitOppo";
    const string BallKey = "selectedBall";
    const string DefaultShirtKey = "DefaulTexture";
    const string DefaultShortsKey = "DefaulShortTexture";
    const string DefaultShoesKey = "DefaulShoesTexture";
    const string DefaultSkinKey = "DefaulSkinTexture";
    const string DefaultAvatarKey = "DefaulAvatarTexture";
    const string DefaultBallKey = "DefaulBallTexture";
    const string SelectedTeamKey = "mySelectedTeam";
    const string TeamChosenKey = "IsTeamSelectedFirstTime";
    const string ClubNameKey = "clubName";
    const string FreshTeam = "England";

    /// <summary>
    /// The user's kit, from 1. Until a kit is chosen it is the customization's shirt, which the match wears, so that the
    /// versus menu and the crowd never show another.
    /// </summary>
    public static int getUniform()
    {
        CountKitFromOne();
        return Prefs.GetInt(KitKey, Prefs.GetInt(ShirtSelectionKey) + 1);
    }

    /// <param name="kit">From 1.</param>
    public static void setUniform(int kit)
    {
        CountKitFromOne();
        Prefs.SetInt(KitKey, kit);
    }

    /// <summary>
    /// Saves made before the kit was counted from 1 hold it from 0; such a save lacks the mark that every later one has,
    /// so its kit is moved up once, and the player keeps the shirt they chose.
    /// </summary>
    static void CountKitFromOne()
    {
        if (Prefs.GetInt(KitFromOneKey) == 1)
        {
            return;
        }

        if (Prefs.Has(KitKey))
        {
            Prefs.SetInt(KitKey, Prefs.GetInt(KitKey) + 1);
        }

        Prefs.SetInt(KitFromOneKey, 1);
    }

    public static int getUniformOpponent() => Prefs.GetInt(OpponentKitKey, 1);

    public static void setUniformOpponent(int Oppokit) => Prefs.SetInt(OpponentKitKey, Oppokit);

    /// <summary>The chosen skin, counted from 0: the skin panel's prefix without a number holds the selection.</summary>
    public static int getSkin() => Prefs.GetInt(SkinPanel);

    public static void setSkin(int skin) => Prefs.SetInt(SkinPanel, skin);

    public static int selectedBall() => Prefs.GetInt(BallKey);

    public static void updateSelectedBall(int i) => Prefs.SetInt(BallKey, i);

    // The default-texture flags turn 1 once the player's own item replaces the stock look.
    public static int GetPlayerDefaultTextture() => Prefs.GetInt(DefaultShirtKey);

    public static void unSetPlayerDefaultTextture() => Prefs.SetInt(DefaultShirtKey, 1);

    public static int GetPlayerShortDefaultTextture() => Prefs.GetInt(DefaultShortsKey);

    public static void unSetPlayerShortDefaultTextture() => Prefs.SetInt(DefaultShortsKey, 1);

    public static int GetPlayerShoesDefaultTextture() => Prefs.GetInt(DefaultShoesKey);

    public static void unSetPlayerShoesDefaultTextture() => Prefs.SetInt(DefaultShoesKey, 1);

    public static int GetPlayerSkinDefaultTextture() => Prefs.GetInt(DefaultSkinKey);

    public static void unSetPlayerSkinDefaultTextture() => Prefs.SetInt(DefaultSkinKey, 1);

    public static int GetPlayerAvatarDefaultTextture() => Prefs.GetInt(DefaultAvatarKey);

    public static void unSetPlayerAvatarDefaultTextture() => Prefs.SetInt(DefaultAvatarKey, 1);

    public static int GetPlayerBallDefaultTextture() => Prefs.GetInt(DefaultBallKey);

    public static void unSetPlayerBallDefaultTextture() => Prefs.SetInt(DefaultBallKey, 1);

    /// <summary>Refreshes <see cref="ControllerScript.team1Name"/>, which every screen reads, from the save.</summary>
    public static void loadMySelectedTeam() => ControllerScript.team1Name = Prefs.GetString(SelectedTeamKey, FreshTeam);

    public static void saveMySelectedTeam(string country)
    {
        ControllerScript.team1Name = country;
        Prefs.SetString(SelectedTeamKey, country);
    }

    public static bool isTeamSelectedFIrstTime() => Prefs.GetInt(TeamChosenKey) == 1;

    public static void SelectTeamFIrstTime() => Store(TeamChosenKey, 1, flush: true);

    public static string getClubName() => Prefs.GetString(ClubNameKey, "VKZ");
}
