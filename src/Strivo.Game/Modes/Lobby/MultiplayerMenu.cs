/*
 * Drives the penalty lobby from the opening of the menu to the loading of the match. OnStarted
 * fills the user's side and then reads the static cur_MultiplayertMode: Selection runs Search, and
 * any other value shows the stored opponent and the result. Search shuffles pictures, draws and
 * stores an opponent, and passes through CollectStakes and AfterCollection to StartMatch and
 * LoadMatch, each step started by a delay or a callback. The opponent lives in Prefs and the
 * outcome in statics, because LoadMatch destroys this menu and a later one has to pick them up.
 */
using Strivo.Art.Avatars;
using Strivo.Art.Flags;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.Router;
using Strivo.Game.Modes.Penalty;

namespace Strivo.Game.Modes.Lobby;

/// <summary>
/// The penalty lobby and its result screen. The opponent is simulated: a search that shuffles faces and flags, a stake
/// from both sides into a pot, the match, then the result, the pot paid out and a rematch that the opponent asks for or
/// answers at random.
/// </summary>
public sealed partial class MultiplayerMenu : Component
{
    public const string Path = "Menus/MultiplayerMenu";

    public enum MultiplayerMode
    {
        /// <summary>
        /// Zero is the value the static mode starts with, so the first menu opens on the search.
        /// </summary>
        Selection = 0,
        Win = 1,
        Lose = 2,
        Draw = 3,
    }

    public const string FindingText = "Finding Opponent...";
    public const string FoundText = "Opponent Found";
    public const string CollectingText = "Collecting Cash";
    public const string WaitText = "Please Wait...";
    public const string PlayAgainText = "PLAY AGAIN?";
    public const string RematchLabel = "REMATCH";
    public const string HomeLabel = "HOME";
    public const string ChangeAvatarLabel = "CHANGE AVATAR";

    const string PlayerAvatarKey = "PlayerAvatar";
    const string PlayerNameKey = "PlayerName";
    const string OpponentAvatarKey = "OpponentAvatar";
    const string OpponentFlagKey = "OpponentFlag";
    const string OpponentNameKey = "OpponentName";

    /// <summary>
    /// Chooses between the search and the result when a menu starts; nothing in this class sets it
    /// back to Selection.
    /// </summary>
    public static MultiplayerMode cur_MultiplayertMode;

    /// <summary>The user comes back from the customization menu: the stored opponent, and no second stake.</summary>
    public static bool isFromBack;

    public static int AdSequence;

    /// <summary>
    /// The points of a penalty game that has no penalty-scene controller, reported by that game as it ends; the result line
    /// falls back to them.
    /// </summary>
    public static (int Own, int Opponent)? ReportedScore { get; set; }

    /// <summary>
    /// The 50 holds only until OnStarted copies the current stake from GameConstants.
    /// </summary>
    public int betAmount = 50;
    public bool shouldOpponetCallForRematch;
    public bool rematchAccepted;
    public bool respondDone;

    public UiImage img_Player = null!;
    public UiImage img_Opponent = null!;
    public UiImage img_PlayerFlag = null!;
    public UiImage img_OpponentFlag = null!;
    public UiText txt_Player = null!;
    public UiText txt_Opponent = null!;
    public UiText txt_Status = null!;
    public UiText txt_CollectCoins = null!;
    public UiText txt_vsText = null!;
    public SceneObject PlayerMsg = null!;
    public SceneObject OpponentMsg = null!;
    public UiText txt_PlayerMsg = null!;
    public UiText txt_OpponentMsg = null!;
    public SceneObject btn_changeAvatar = null!;
    public SceneObject btn_Rematch = null!;
    public SceneObject btn_Home = null!;
    public SceneObject winnerTrophy = null!;
    public SceneObject playerTrophySpot = null!;
    public SceneObject opponentTrophySpot = null!;

    /// <summary>
    /// Without a GameUtilities instance this is false, and the opponent gets a guest name instead
    /// of "CPU".
    /// </summary>
    static bool IsOffline => GameUtilities.instance?.isPlayOffline == true;

    public static int GetPlayerAvaterindex() => Prefs.GetInt(PlayerAvatarKey);

    public static void SetPlayerAvaterindex(int index) => Prefs.SetInt(PlayerAvatarKey, index);

    public static string GetPlayerName() => Prefs.GetString(PlayerNameKey, "Player");

    public static void SetPlayerName(string name) => Prefs.SetString(PlayerNameKey, name);

    public static int GetOpponentAvaterindex() => Prefs.GetInt(OpponentAvatarKey);

    public static void SetOpponentAvaterindex(int index) => Prefs.SetInt(OpponentAvatarKey, index);

    public static int GetOpponentFlagindex() => Prefs.GetInt(OpponentFlagKey);

    public static void SetOpponentFlagindex(int index) => Prefs.SetInt(OpponentFlagKey, index);

    public static string GetOpponentName() => Prefs.GetString(OpponentNameKey, "Player");

    public static void SetOpponentName(string name) => Prefs.SetString(OpponentNameKey, name);

    /// <summary>
    /// The stored index is wrapped into the catalogue, so one past its end still gives a picture.
    /// </summary>
    public static Picture AvatarPicture(int index) => AvatarCatalogue.All[(int)Scalar.Wrap(index, AvatarCatalogue.All.Count)].Picture;

    /// <summary>The points shown on the result line: the penalty scene's, or those its game reported.</summary>
    public static (int Own, int Opponent) ResultScore() =>
        GameManager.Instance is { } scene ? (scene.p1Score, scene.p2Score) : ReportedScore ?? (0, 0);

    /// <summary>
    /// Flags are stored as positions in this array, so reordering it changes the country of an
    /// opponent already stored.
    /// </summary>
    static string OpponentCountry => ControllerScript.getArrayOfTopInternationalTeams[
        (int)Scalar.Wrap(GetOpponentFlagindex(), ControllerScript.getArrayOfTopInternationalTeams.Length)];

    protected override void OnStarted()
    {
        betAmount = GameConstants.betAmount;
        Show(img_Player, AvatarPicture(GetPlayerAvaterindex()));
        txt_Player.Value = GetPlayerName();
        Show(img_PlayerFlag, TeamFlags.For(ControllerScript.team1Name ?? ""));
        txt_Opponent.Value = "?";
        SetStatus(FindingText, Art.Theme.Palette.Text);
        // Stays off until AfterCollection, the step that schedules the StartMatch call which
        // ChangeAvatar has to cancel.
        btn_changeAvatar.Get<UiButton>()!.Interactable = false;
        btn_Rematch.Hide();
        btn_Home.Hide();
        if (cur_MultiplayertMode == MultiplayerMode.Selection)
        {
            txt_vsText.Value = "VS";
            winnerTrophy.Hide();
            PlayerMsg.Hide();
            OpponentMsg.Hide();
            Run(Search());
        }
        else
        {
            // The match took the header down; the pot flies back to its counter, so it stands over the result too.
            if (Stage.FindByTag(HeaderMenu.Tag) is null)
            {
                Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.HeaderMenu);
            }

            // Must come before ShowResult: it leaves "Opponent Found" in the status line, which
            // the result then overwrites.
            ShowOpponent();
            ShowResult();
        }

        // Reached on both paths, as Run only starts the search and does not wait for it; without a
        // penalty controller nothing happens.
        GameManager.Instance?._run = false;
    }

    IEnumerable<Wait> Search()
    {
        // The flag is used up at once, so the next search is a full one. Skipping CollectStakes is
        // what keeps the stake from being taken again.
        if (isFromBack)
        {
            isFromBack = false;
            ShowOpponent();
            AfterCollection();
            yield break;
        }

        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        // Twenty rounds of 0.1 s make about two seconds of shuffling. These pictures are for show
        // only and are drawn from Chance.Cosmetic, while DrawOpponent picks the real opponent from
        // Chance.
        for (var round = 0; round < 20; round++)
        {
            Show(img_Opponent, AvatarPicture(Chance.Cosmetic.Range(0, AvatarCatalogue.All.Count)));
            Show(img_OpponentFlag, TeamFlags.For(teams[Chance.Cosmetic.Range(0, teams.Length)]));
            yield return Wait.Seconds(0.1f);
        }

        // Stores the opponent before the pause; ShowOpponent then reads the stored values, which
        // replace the last shuffled face and flag.
        DrawOpponent();
        yield return Wait.Seconds(1);
        ShowOpponent();
        CollectStakes();
    }

    /// <summary>A new opponent who never has the user's avatar or country.</summary>
    public static void DrawOpponent()
    {
        var count = AvatarCatalogue.All.Count;
        var avatar = Chance.Range(0, count);
        // Draws again until the avatar differs from the user's. The check on count stops the loop
        // from running forever when there is only one avatar; the flag loop below has the same
        // guard.
        while (count > 1 && avatar == GetPlayerAvaterindex())
        {
            avatar = Chance.Range(0, count);
        }

        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        var flag = Chance.Range(0, teams.Length);
        while (teams.Length > 1 && teams[flag] == ControllerScript.team1Name)
        {
            flag = Chance.Range(0, teams.Length);
        }

        SetOpponentAvaterindex(avatar);
        SetOpponentFlagindex(flag);
        // The upper bounds are exclusive, so the four digits fall in 0-3, 5-7, 0-3 and 6-8, as in
        // Guest_2617.
        SetOpponentName(IsOffline ? "CPU"
            : $"Guest_{Chance.Range(0, 4)}{Chance.Range(5, 8)}{Chance.Range(0, 4)}{Chance.Range(6, 9)}");
    }

    /// <summary>
    /// Reads everything from Prefs, so it serves a fresh draw, a return from customization and the
    /// result screen alike.
    /// </summary>
    void ShowOpponent()
    {
        Show(img_Opponent, AvatarPicture(GetOpponentAvaterindex()));
        Show(img_OpponentFlag, TeamFlags.For(OpponentCountry));
        // The match setup gets the same country as the flag on screen.
        ControllerScript.team2Name = OpponentCountry;
        txt_Opponent.Value = GetOpponentName();
        SetStatus(FoundText, new Color(0, 1, 0));
    }

    void CollectStakes()
    {
        SetStatus(CollectingText, Art.Theme.Palette.Coins);
        // The lobby moves on only from this callback: one second after it AfterCollection runs,
        // and the match is due two seconds later.
        PluginCallBacksManager.ShowAndDragCoins(betAmount, () => CallAfter(1, OpponentStake), isReverse: true);
    }

    void OpponentStake() => AfterCollection();

    void AfterCollection()
    {
        SetStatus(WaitText, Art.Theme.Palette.Text);
        // The pot holds both stakes, so a stake of 50 shows 100.
        txt_CollectCoins.Value = (2 * GameConstants.betAmount).ToString();
        btn_changeAvatar.Get<UiButton>()!.Interactable = true;
        // These two seconds are the user's time to press the avatar button.
        CallAfter(2, StartMatch);
    }

    void StartMatch()
    {
        GameConstants.SetMultiplayerTutorial(0);
        HeaderMenuListener.ShopSettingsChanged(true);
        LoadMatch();
    }

    /// <summary>
    /// Shared by the first match and the rematch, which skips the steps in StartMatch.
    /// </summary>
    void LoadMatch()
    {
        GameModeManager.mode = GameModeManager.GameMode.PENALTY;
        // Clears the last game's points, which ResultScore would otherwise show if the next game
        // reported none and had no penalty controller.
        ReportedScore = null;
        LevelsManager.instance?.LoadPenalty();
        Object.Destroy();
    }

    public void ChangeAvatar()
    {
        // Without this the pending call could load the match while the user is still choosing an
        // avatar.
        CancelCalls(StartMatch);
        GameConstants.isAvatarsMenu = true;
        GameConstants.TeamMenu = true;
        MenuNavigation.OpenInstead(this, InstantiateMenuManager.MenuType.UniversalPlayerCustomizationMenu);
    }

    void SetStatus(string text, Color color)
    {
        // Shown again each time, because OfferRematch may have hidden the line.
        txt_Status.Object.Show();
        (txt_Status.Value, txt_Status.Color) = (text, color);
    }

    /// <summary>The template's slots start as plain colour; a picture shows in its own colours, and none leaves the colour.</summary>
    internal static void Show(UiImage? image, Picture? picture)
    {
        if (image is null)
        {
            return;
        }

        image.Picture = picture;
        // White leaves the picture's colours unchanged; with no picture the slot keeps the tint it
        // has, which is white if a picture was shown before.
        image.Tint = picture is null ? image.Tint : Color.White;
    }
}
