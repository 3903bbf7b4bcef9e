namespace Strivo.Game.Menus.Router;

public sealed partial class MenuManager
{
    /// <summary>The menu to open on the next main-menu load. Several values open a menu other than their names say.</summary>
    public enum MenuState
    {
        WELCOME = 0,
        MAIN_MENU = 1,
        LANGUAGE_MENU = 2,
        PLAYER_CUSTOM_MENU = 3,
        PLAYER_GYM_MENU = 4,
        PLAYER_POSTCUSTOM_MENU = 5,
        INSUFFICIENT_COIN_MENU = 6,
        MAP_MENU = 7,
        FIGHT_MENU = 8,
        TOURNAMENT_MENU = 9,
        LEAGUAE_MENU = 10,
        SUDDEN_DEATH_MENU = 11,
        VERSUS_MENU = 12,
        CUSTOMIZE_MENU = 13,
        WORLDCUP_MENU = 14,
        SELECTION_MENU = 15,
        WCKNOCKOUTS = 16,
        CAREER_MENU = 17,
        STADIUM_SELECTION_MENU = 18,
        ACHIEVEMENT_MENU = 19,
        EARN_COINS_MENU = 20,
        WORLD_MAP = 21,
        DEFAULT_RESET = 22,
        ChallengesMenu = 23,
    }

    /// <summary>Written by a few screens and read by none: no routing depends on it.</summary>
    public enum SubMenuState
    {
        MAIN_MENU = 0,
        VERSUS = 1,
        CUSTOM_PLAYER = 2,
        POST_CUSTOM = 3,
        STORE = 4,
        GYM = 5,
    }
}
