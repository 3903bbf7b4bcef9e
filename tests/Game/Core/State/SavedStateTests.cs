/*
 * Pins down the rules for saved values: what a fresh save reads, how balances and stamina are
 * limited, and how older or damaged saves are taken in. Single-session tests write and read
 * through GameConstants and ControllerScript directly. Tests of persistence use Relaunches, which
 * opens the same save again, and they quit each session before launching the next so that its
 * values are on disk. The starting values checked in the first test are the base for the sums in
 * the others.
 */
using System.Globalization;
using Strivo.Game;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Tests.Game.Core.State;

[Collection(GameStatics.Name)]
public sealed class SavedStateTests
{
    [Fact]
    public void AFreshSaveReadsTheStartingValues()
    {
        using var session = new Session();
        // The team name checked below is a static that may still hold another test's value, so it
        // is loaded from this session's save first.
        GameConstants.loadMySelectedTeam();

        Assert.Equal(250, GameConstants.getCoins());
        Assert.Equal(50, UniversalPlayerConstants.getCoins());
        Assert.Equal(25, GameConstants.getEnergies());
        Assert.Equal(5, GameConstants.getPowerKickRemaining());
        Assert.Equal(1, GameConstants.GetRemaningStaimna());
        // Expected values and getters pair up by position, so both lists must change together. The
        // seventh number, 8, belongs to the seventh getter, the one for twenty energies.
        Assert.Equal([1, 4, 5, 7, 2, 5, 8, 10, 5, 7, 8, 10, 10, 6, 8, 5, 5, 5, 5, 10, 10],
        [
            GameConstants.GetWatchedVideo_FiveHundredCoins(), GameConstants.GetWatchedVideo_OneThousandCoins(),
            GameConstants.GetWatchedVideo_TwoThousandCoins(), GameConstants.GetWatchedVideo_FiveThousandCoins(),
            GameConstants.GetWatchedVideo_FiveEnergies(), GameConstants.GetWatchedVideo_TenEnergies(),
            GameConstants.GetWatchedVideo_TwentyEnergies(), GameConstants.GetWatchedVideo_FiftyEnergies(),
            GameConstants.GetWatchedVideo_Deal1(), GameConstants.GetWatchedVideo_Deal2(), GameConstants.GetWatchedVideo_Deal3(),
            GameConstants.GetWatchedVideo_Deal4(), GameConstants.GetWatchedVideo_RemoveAds(), GameConstants.GetWatchedVideo_UnlockBalls(),
            GameConstants.GetWatchedVideo_UnlockStadiums(), GameConstants.GetWatchedVideo_AllShirts(), GameConstants.GetWatchedVideo_AllShorts(),
            GameConstants.GetWatchedVideo_AllShoes(), GameConstants.GetWatchedVideo_AllSkins(),
            GameConstants.GetWatchedVideo_FullCustomization(), GameConstants.GetWatchedVideo_BestOffer(),
        ]);
        Assert.Equal((0, 1, 1), (GameConstants.GetCurrentLevelToPlay(), GameConstants.GetTotalLevelUnlocked(), GameConstants.GetCurrentChallengeToPlay()));
        Assert.True(ControllerScript.isSoundOn() && ControllerScript.isMusicOn() && ControllerScript.isVibrationOn() && ControllerScript.isSnowOn());
        Assert.Equal(13, ControllerScript.getGamePlayTimeFactor());
        Assert.Equal("England", ControllerScript.team1Name);
        Assert.Equal("VKZ", GameConstants.getClubName());
    }

    [Fact]
    public void BalancesNeverGoBelowNothingAndOutliveTheLaunch()
    {
        using var launches = new Relaunches();
        var first = launches.Launch();
        // 250 - 400 would be -150; the second launch must read 0.
        GameConstants.updateCoins(GameConstants.getCoins() - 400);
        // 25 + 3 = 28. Launching through Relaunches alone does not run the startup chain, so no
        // launch energy is added to this sum.
        GameConstants.updateEnergies(GameConstants.getEnergies() + 3);
        GameConstants.setPowerKickRemaining(-1);
        GameConstants.SetRemaningStaimna(0.2f);
        // 0.2 - 0.3 would fall below zero, so the stamina stops at exactly 0.
        GameConstants.DecreaseRemaningStaimna(0.3f);
        GameConstants.recordAMatchWon();
        Relaunches.Quit(first);

        using var second = launches.Launch();
        Assert.Equal((0, 28, 0, 0f, 1), (GameConstants.getCoins(), GameConstants.getEnergies(), GameConstants.getPowerKickRemaining(),
            GameConstants.GetRemaningStaimna(), GameConstants.totalNumberOfMatchesWon()));
    }

    /// <summary>
    /// Coins paid onto a balance near the largest number stop there rather than wrap to 0. A saved balance below 0 is
    /// damage: the file is set aside and its last good copy read.
    /// </summary>
    [Fact]
    public void BalancesSaturateAndANegativeOneIsDamage()
    {
        using var launches = new Relaunches();
        var first = launches.Launch();
        // This first session leaves a good copy holding 120 coins, the one the third launch has to
        // fall back on.
        GameConstants.updateCoins(120);
        Relaunches.Quit(first);

        var second = launches.Launch();
        // Five short of the limit, so a credit of 50 would overflow an int. The energies test the
        // other end: 25 - 30 stops at 0.
        GameConstants.updateCoins(int.MaxValue - 5);
        HeaderMenuListener.OnUpdateCash(50, isAdded: true, onComplete: null, isOwnCoins: true);
        HeaderMenuListener.OnUpdateEnergies(30, isAdded: false, onComplete: null, isOwnEnergy: true);
        Assert.Equal((int.MaxValue, 0), (GameConstants.getCoins(), GameConstants.getEnergies()));
        Relaunches.Quit(second);

        var saved = Path.Combine(launches.Location, PreferenceStore.FileName);
        // Finds the balance by its digits instead of by the file's layout, which works because the
        // saturated balance is written as int.MaxValue. The replacement, -5, is a number that
        // reads well but breaks the rule.
        File.WriteAllText(saved, File.ReadAllText(saved).Replace(int.MaxValue.ToString(CultureInfo.InvariantCulture), "-5"));
        using var third = launches.Launch();
        third.World.Launch(new StrivoGame());
        Assert.Equal(120, GameConstants.getCoins());
        // The warning must name the key, so falling back on the older copy does not go unnoticed
        // in the log.
        Assert.Contains(third.Logger.Warnings, warning => warning.Contains("COINS_KEY is below 0", StringComparison.Ordinal));
    }

    /// <summary>
    /// "Kit" counts from 1 and starts at 1. A save from before, which counted it from 0, is read once as the same shirt and
    /// then keeps it: a second launch does not move it again.
    /// </summary>
    [Fact]
    public void TheKitCountsFromOneAndAnOlderSaveKeepsItsShirt()
    {
        using var launches = new Relaunches();
        var first = launches.Launch();
        Assert.Equal(1, GameConstants.getUniform());
        // Clearing the keys leaves a save with nothing but the old value, so the next launch takes
        // it as counted from 0 and turns 3 into 4.
        Prefs.DeleteAll();
        Prefs.SetInt("Kit", 3);
        Relaunches.Quit(first);

        var second = launches.Launch();
        Assert.Equal(4, GameConstants.getUniform());
        Relaunches.Quit(second);

        using var third = launches.Launch();
        // Both the getter and the stored number must be 4: a conversion repeated on this launch
        // would give 5.
        Assert.Equal((4, 4), (GameConstants.getUniform(), Prefs.GetInt("Kit")));
        // The setter already counts from 1, so the number is stored as given, without a shift.
        GameConstants.setUniform(12);
        Assert.Equal(12, Prefs.GetInt("Kit"));
    }

    [Fact]
    public void StaminaRefusesANegativeDecreaseWithAnError()
    {
        // The refused decrease logs an error that this test expects, so the session has to
        // tolerate it.
        using var session = new Session { ToleratesErrors = true };
        // Stamina runs from 0 to 1, so 1.5 is stored as 1.
        GameConstants.SetRemaningStaimna(1.5f);
        Assert.Equal(1, GameConstants.GetRemaningStaimna());

        GameConstants.SetRemaningStaimna(0.5f);
        // Subtracting -0.1 would raise 0.5 to 0.6; the call must leave the value alone and log the
        // message.
        GameConstants.DecreaseRemaningStaimna(-0.1f);

        Assert.Equal(0.5f, GameConstants.GetRemaningStaimna());
        Assert.Equal(["provided value for staimna to decrease should be positive."], session.Logger.Errors);
    }

    [Fact]
    public void WritersKeepTheirOwnRules()
    {
        using var session = new Session();
        // 4 is not accepted as a factor: the getter below still reads the starting 13.
        ControllerScript.setGamePlayTimeFactor(4);
        // Given as a fraction and read back as a percentage, 0.62 to 62, compared to three
        // decimals because of float rounding.
        GameConstants.setPossessionPercentage(0.62f);
        GameConstants.leaguaeUnlock(1);
        // The same argument, 2, has different effects in these two writers: the first match counts
        // as played, but the career does not count as unlocked.
        GameConstants.SetPlayedFirstMatch(2);
        GameConstants.SetCareerUnlocked(2);
        GameConstants.SetWorldCupPlayed();
        // Read between the two writes because the answer changes: true after the World Cup, false
        // again once the mini cup is recorded.
        var allPlayedAfterWorldCup = GameConstants.IsCareerModeALLModePlayed();
        GameConstants.SetMiniCupPlayed();

        Assert.Equal(13, ControllerScript.getGamePlayTimeFactor());
        Assert.Equal(62, GameConstants.getPossessionPercentage(), 3);
        Assert.Equal(1, GameConstants.isWC_Unlocked());
        Assert.True(GameConstants.IsFirstMatchPlayed());
        Assert.False(GameConstants.IsCareerModeIsUnlocked());
        Assert.True(allPlayedAfterWorldCup);
        Assert.False(GameConstants.IsCareerModeALLModePlayed());
        Assert.Equal(17, GameConstants.GetCurrentLevelPlayed(2, 3));
    }
}
