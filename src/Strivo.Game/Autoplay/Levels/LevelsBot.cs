using System.Globalization;
using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.Loading;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Welcome;
using Strivo.Game.Menus.WorldMap;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Autoplay.Levels;

/// <summary>
/// Plays the game's progression from home through real input: the level sequence from its list ("sequence"), the world
/// map's levels from their pins ("worldmap"), or the continents from their cards ("continent"). Each entry opens only once
/// the one before it is won, so the bot plays from the first and counts the entries from <c>--from</c> to <c>--to</c>.
/// A match is played by the match bot; any other game by the player of its kind; the result is the one the game records.
/// A lost entry is tried again, up to five times, each try counted as a game of its own.
/// </summary>
public sealed class LevelsBot(RunRequest request) : RunBot(request)
{
    public const string Sequence = "sequence";
    public const string WorldMap = "worldmap";
    public const string Continent = "continent";

    public static RunBot Start(RunRequest request) => new LevelsBot(request);

    const float SettleSeconds = 1.5f;

    /// <summary>How often a player tries a level before he gives up on the run.</summary>
    const int Tries = 5;

    readonly MatchBot matchBot = new();
    readonly List<IGamePlayer> players = [.. RunBots.Players.Select(create => create())];
    int entry = 1;
    int tries;
    bool playing;
    int openBefore;
    float settle;

    string Family => Request.Name.ToLowerInvariant();

    int First => Math.Max(1, Request.Level);

    int Last => Request.To > 0 ? Request.To : Family switch
    {
        WorldMap => UiWorldMapMenuListener.PlayableLevels,
        Continent => ChallengesMapScreen.Looks.Count,
        _ => TnCSequence.BuiltIn().levels.Count,
    };

    protected override void Act()
    {
        if (entry > Last)
        {
            Finish();
            return;
        }

        if (!playing && (MatchOn || (!EndScreenUp && players.Any(player => player.Act(Hands, Request.Idle)))))
        {
            // A result's next button can start the next entry by itself, as it does for a player: this frame's play is done.
            openBefore = OpenCount();
            playingSoon = false;
            Started();
            return;
        }

        if (playing)
        {
            Play();
            return;
        }

        Navigate();
    }

    /// <summary>While a level is on: the match bot or the kind's player plays it, until its end screen or a menu comes back.</summary>
    void Play()
    {
        var match = MatchOn;
        matchBot.Idle = Request.Idle;
        matchBot.Style = StyleFor(Match.Objectives.CoreLevels.instance?.cur_MatchLevel);
        matchBot.Enabled = match;
        if (match)
        {
            Progressed();
            return;
        }

        var ended = EndScreenUp;
        if (!ended && players.Any(player => player.Act(Hands, Request.Idle)))
        {
            Progressed();
            return;
        }

        // A continent's win is read once its reward menu is up, past the level's result.
        var home = BackOnMenus();
        var resultShown = ended && Family != Continent;
        if (resultShown || home)
        {
            settle += Time.RealDelta;
            if (settle >= SettleSeconds)
            {
                EntryEnded();
            }

            // Nothing is pressed on a level's end screen while its result settles: its NEXT would start the next entry
            // inside this one, and the count of entries would fall one behind the list.
            if (resultShown)
            {
                return;
            }
        }

        // The starter pack after the first win asks for a video that may not come; the summary follows a refusal too.
        if (Stage.Find<Economy.Popups.StarterPack>() is not null)
        {
            TapWhenReady(GiftBagPanel.LoseItLabel);
            return;
        }

        // Back on a menu the level is over: a press there would start something else, such as home's quick match.
        if (!home)
        {
            PressMenu();
        }
    }

    /// <summary>
    /// The level's end screen is up: its game is over, though a scene's player may still see the scene under it and would
    /// play on, or take the screen for the next entry's start.
    /// </summary>
    static bool EndScreenUp => MatchEndMenuScript.instance is not null;

    /// <summary>A match is under way. A map level's objective can end it before the referee does: the end screen says it is over.</summary>
    static bool MatchOn => CoreGame.inGame is { isGameEnd: false } && !EndScreenUp;

    /// <summary>How a player goes after the level's objective: passes, the ball kept, or else goals against the clock.</summary>
    static PlayStyle StyleFor(Match.Objectives.MatchLevel? level) => level?.matchSubType switch
    {
        Match.Objectives.MatchLevel.MatchSubType.Pass => PlayStyle.Pass,
        Match.Objectives.MatchLevel.MatchSubType.Possession => PlayStyle.Keep,
        _ => PlayStyle.Match,
    };

    /// <summary>The entry's result as the game recorded it: a win opens the next step, or the next map level or continent.</summary>
    void EntryEnded()
    {
        matchBot.Enabled = false;
        playing = false;
        settle = 0;
        var won = OpenCount() > openBefore;
        tries++;
        if (entry >= First)
        {
            // Each try is a game of its own, named by its entry, so that a retried entry shows its lost tries too.
            Figures.Ended(string.Create(CultureInfo.InvariantCulture, $"{entry} {KindOf(entry)}"), won ? RunResult.Won : RunResult.Lost);
        }

        Figures.Mix(entry);
        if (!won && tries < Tries)
        {
            // A lost level is played again, as a player does; it opens the next only once won.
            return;
        }

        if (!won)
        {
            // The next entry stays shut: the run ends here, as a player's would.
            Finish();
            return;
        }

        entry++;
        tries = 0;
    }

    /// <summary>From wherever the screen stands, to the entry's list or map, and into the entry.</summary>
    void Navigate()
    {
        // A level's result leads on by its own buttons, over whatever list or map stands beneath it.
        if (EndScreenUp)
        {
            PressMenu();
            return;
        }

        if (Stage.Find<Economy.Shop.InsufficientAmountDialogListener>() is { videoButton.Active: true } shortfall
            && Core.State.GameConstants.getEnergies() < Core.State.GameConstants.minimumEnergyAmnt)
        {
            // Out of energy after many levels: a video buys the next one, as a player without coins to spare does; then the
            // dialog's OK, and the level's button again.
            TapPaced(item => item.Object.IsWithin(shortfall.videoButton));
            return;
        }

        switch (Family)
        {
            case WorldMap:
                NavigateWorldMap();
                break;
            case Continent:
                NavigateContinents();
                break;
            default:
                NavigateList();
                break;
        }
    }

    void NavigateList()
    {
        if (Stage.Find<ChallengesLevelMenu>() is { } list)
        {
            if (!BotHands.IsShown(string.Create(CultureInfo.InvariantCulture, $"LEVEL {entry} / ")))
            {
                if (!list.levelSelect.Active)
                {
                    TapWhenReady(ChallengesLevelScreen.AllLevelsLabel);
                }
                else
                {
                    TapNamed(ChallengesLevelScreen.TileName(entry));
                }

                return;
            }

            if (!list.playButton.Active)
            {
                Figures.Problem = string.Create(CultureInfo.InvariantCulture, $"Step {entry} ({KindOf(entry)}) has no game in this build.");
                Finish();
                return;
            }

            Begin(ChallengesLevelScreen.PlayLabel);
            return;
        }

        FromHome(WelcomeMenuTraining);
    }

    void NavigateWorldMap()
    {
        if (Stage.Find<UiWorldMapMenuListener>() is { } map)
        {
            if (map.DialogPopup.Active && map.countryNo == entry)
            {
                Begin(WorldMapMenu.PlayLabel);
                return;
            }

            if (!TapNamed(WorldMapMenu.PinName(entry)))
            {
                TapWhenReady(MapArt.ContinentOfLevel[entry - 1]);
            }

            return;
        }

        if (Stage.Find<Game.Competitions.Versus.SelectEnemyPlayerScript>() is not null && playingSoon)
        {
            if (TapWhenReady(Game.Competitions.Versus.VersusMenu.StartLabel))
            {
                playingSoon = false;
                Started();
            }

            return;
        }

        if (BotHands.IsShown(Menus.ModeMenu.MainMenu.Heading))
        {
            TapWhenReady("CHALLENGES");
            return;
        }

        FromHome("ALL MODES");
    }

    bool playingSoon;

    void NavigateContinents()
    {
        if (Stage.Find<ChallengesMapMenu>() is not null)
        {
            openBefore = OpenCount();
            if (TapNamed(ChallengesMapScreen.Looks[entry - 1].Name))
            {
                Started();
            }

            return;
        }

        if (Stage.Find<ChallengesLevelMenu>() is not null)
        {
            TapWhenReady(ChallengesLevelScreen.ContinentsLabel);
            return;
        }

        FromHome(WelcomeMenuTraining);
    }

    const string WelcomeMenuTraining = "TRAINING";

    /// <summary>Home's card towards the entry, or whatever leads on from a screen that stands in the way.</summary>
    void FromHome(string card)
    {
        // A dialog over home (the first gift, a wheel) is answered before the card can be reached.
        if (Stage.Find<WelcomeMenuListener>() is not null && TapWhenReady(card))
        {
            return;
        }

        if (Stage.Find<SpecialLevelMenu>() is { } reward && !reward.rewardMenu.Active)
        {
            // After a continent's reward, its preview of a map level is left for later: the next continent is the way on.
            TapWhenReady(SpecialLevelScreen.LaterLabel);
            return;
        }

        // A screen with nothing that leads on, such as a map, is left by the header's home.
        if (!PressMenu() && !MenuPresses.Candidates(UiQuery.Visible()).Any())
        {
            TapNamed(Core.Header.HeaderMenu.HomeName);
        }
    }

    void Begin(string label)
    {
        openBefore = OpenCount();
        if (!TapWhenReady(label))
        {
            return;
        }

        if (Family == WorldMap)
        {
            // The versus screen stands between the map and the kick-off.
            playingSoon = true;
            return;
        }

        Started();
    }

    void Started()
    {
        playing = true;
        Figures.Played++;
    }

    /// <summary>
    /// Taps a control that has a name but no text of its own, such as a map's pin or a grid's tile, when the whole of it is
    /// in sight: a pin scrolled out of the map's window is not pressed through the window's edge.
    /// </summary>
    bool TapNamed(string name) => TapPaced(item => item.Object.Name == name);

    bool TapPaced(Func<UiItem, bool> which)
    {
        tapWait -= Time.RealDelta;
        if (tapWait > 0 || !Hands.Tap(which))
        {
            return false;
        }

        tapWait = MenuPause;
        return true;
    }

    float tapWait = MenuPause;

    /// <summary>How far the progression is open, by the key that a win of this family raises.</summary>
    int OpenCount() => Family switch
    {
        WorldMap => Core.State.GameConstants.GetRequestedLevel(),
        // A continent's win opens the one after it, the last one's a key past the cards.
        Continent => Enumerable.Range(1, ChallengesMapScreen.Looks.Count).Count(i => Core.State.GameConstants.isItemUnlocked("MapLevel_" + i.ToString(CultureInfo.InvariantCulture))),
        _ => TnCProgress.GetTnCTotalLevelUnlocked(),
    };

    bool BackOnMenus() => Stage.Find<WelcomeMenuListener>() is not null || Stage.Find<ChallengesLevelMenu>() is not null
        || Stage.Find<UiWorldMapMenuListener>() is not null || Stage.Find<SpecialLevelMenu>() is not null;

    string KindOf(int number) => Family switch
    {
        WorldMap => MapLevels.All[number - 1] is Match.Objectives.PenaltyLevel ? "map penalty" : "map match",
        Continent => "continent " + ChallengesMapScreen.Looks[number - 1].Name.ToLowerInvariant(),
        _ => (LevelsManager.instance?.TnC_Levels.levels ?? TnCSequence.BuiltIn().levels)[number - 1].type switch
        {
            TnCType.Training => "training",
            TnCType.Challenge => "challenge",
            _ => "penalty",
        },
    };

    protected override void OnDestroyed()
    {
        matchBot.Enabled = false;
        base.OnDestroyed();
    }
}
