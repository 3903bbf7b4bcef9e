/*
 * Checks the sound manager inside a running game scene: which of the two switches silences which
 * sound, how a stamp lowers the match ambience for a while, and what the game sound event
 * restarts. The switch test walks a table that pairs each playback call with the channel it should
 * be heard on. Volume and playing state are read straight from the manager's channels, so a test
 * first stops or starts the backgrounds it depends on.
 */
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.MatchSetup;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Core.Audio;

[Collection(GameStatics.Name)]
public sealed class SoundEffectManagerTests
{
    enum Gate
    {
        Music,
        Sound,
    }

    /// <summary>
    /// One row per playback: the name reported on failure, the call, the channel to read afterwards
    /// and the switch that governs it. The switch does not follow from the kind of sound: the
    /// button, typewriter and metal effects obey the music switch.
    /// </summary>
    static readonly (string Name, Action<SoundEffectManager> Play, Func<SoundEffectManager, SoundChannel> Heard, Gate Gate)[] Playbacks =
    [
        ("menu music", audio => audio.playMenuBackgroundSound(), audio => audio.menuSound, Gate.Music),
        ("button", audio => audio.PlayButtonSound(), audio => audio.buttonSource, Gate.Music),
        ("typewriter", audio => audio.playTypeWriterSound(), audio => audio.own, Gate.Music),
        ("metal", audio => audio.playMetalSound(), audio => audio.own, Gate.Music),
        ("final minutes", audio => audio.playFinalTimeSound(), audio => audio.finalTimeSound, Gate.Music),
        ("match ambience", audio => audio.playMatchBackgroundSound(), audio => audio.matchBgSound, Gate.Sound),
        ("round-up", audio => audio.playRoundUpSound(), audio => audio.roundUpSound, Gate.Sound),
        ("whistle", audio => audio.playWhislteSound(), audio => audio.own, Gate.Sound),
        ("stamp", audio => audio.PlayStampImpactSound(), audio => audio.own, Gate.Sound),
        ("pass", audio => audio.playPassSound(), audio => audio.own, Gate.Sound),
        ("kick", audio => audio.playKickSound(), audio => audio.own, Gate.Sound),
        ("power kick", audio => audio.playPowerKickSound(), audio => audio.own, Gate.Sound),
        ("death", audio => audio.playDeathSound(), audio => audio.own, Gate.Sound),
        ("skid", audio => audio.playSkitSound(), audio => audio.own, Gate.Sound),
        ("cash", audio => audio.PlayCashSound(), audio => audio.own, Gate.Sound),
        ("energy", audio => audio.PlayEnergySound(), audio => audio.own, Gate.Sound),
        ("good save", audio => audio.goodSaveSound(), audio => audio.own, Gate.Sound),
        ("event crowd", audio => audio.playEventSound(), audio => audio.goalCelebrationSound, Gate.Sound),
        ("goal call-out", audio => audio.playGoalSound(), audio => audio.goalCallOut, Gate.Sound),
        ("goal crowd", audio => audio.PlayGoalCrowdSound(), audio => audio.goalCelebrationSound, Gate.Sound),
        ("penalty cheer", audio => audio.playPenaltyGoalSound(), audio => audio.penaltyGoalSound, Gate.Sound),
    ];

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EachSwitchSilencesItsOwnSoundsFromLaunchToLaunch(bool music, bool sound)
    {
        // The switches are set in the first launch and judged in the second, so the test passes
        // only if they are kept between launches.
        using var launches = new Relaunches();
        var first = ShellLaunch.InGameScene(launches.Launch());
        ControllerScript.toggleMusicOnOff(music);
        ControllerScript.toggleSoundOnOff(sound);
        Relaunches.Quit(first);

        using var second = ShellLaunch.InGameScene(launches.Launch());
        var audio = SoundEffectManager.instance!;
        // The menu music starts by itself in the new launch, so it already shows the stored music
        // switch before any playback is called.
        Assert.Equal(music, audio.menuSound.IsPlaying);
        var haptics = new List<HapticPattern>();
        audio.HapticPlayed += haptics.Add;

        var wrong = new List<string>();
        foreach (var (name, play, heard, gate) in Playbacks)
        {
            // Many rows share the manager's own channel, so a sound left over from the previous
            // row would make a silenced one look audible.
            StopEverything(audio);
            play(audio);
            // With music off and sound on, "button" must stay silent and "kick" must play. Names
            // are collected rather than asserted one by one, so that a failure lists every wrong
            // row.
            if (heard(audio).IsPlaying != (gate == Gate.Music ? music : sound))
            {
                wrong.Add(name);
            }
        }

        Assert.Empty(wrong);
        // Holds for the row with sound switched off too, so the heavy impact does not depend on
        // that switch.
        Assert.Contains(HapticPattern.HeavyImpact, haptics);
    }

    [Fact]
    public void ASecondStampWhileTheBackgroundIsLowGivesItBackItsOwnLevel()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var audio = SoundEffectManager.instance!;
        audio.stopMenuBackgroundSound();
        audio.playMatchBackgroundSound();

        audio.PlayStampImpactSound();
        Assert.Equal(SoundEffectManager.LoweredLevel, audio.matchBgSound.Volume);
        session.RunFor(0.3f);
        // This stamp lands while the ambience is still lowered. If it took the current volume as
        // the level to return to, the ambience would end at the lowered level instead of 1.
        audio.PlayStampImpactSound();
        session.RunFor(0.8f);
        // At 0.8 seconds after the second stamp the volume is on its way up, neither low nor full;
        // 0.5 seconds later it must be exactly 1.
        Assert.InRange(audio.matchBgSound.Volume, SoundEffectManager.LoweredLevel + 0.1f, 0.99f);

        session.RunFor(0.5f);
        Assert.Equal(1, audio.matchBgSound.Volume);
    }

    [Fact]
    public void TheGameSoundEventRestartsExactlyWhatEachCycleSilenced()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var audio = SoundEffectManager.instance!;
        audio.stopMenuBackgroundSound();
        audio.playMatchBackgroundSound();

        audio.UpdateGameSound(false);
        Assert.DoesNotContain(audio.allMusicSoruces.Concat(audio.allSoundSoruces), source => source.IsPlaying);
        audio.UpdateGameSound(true);
        Assert.Equal((false, true), (audio.menuSound.IsPlaying, audio.matchBgSound.IsPlaying));

        // Swaps the roles for a second cycle: the menu music must now return and the ambience must
        // not, which fails if the sources noted in the first cycle are still remembered.
        audio.stopMatchBackgroundSound();
        audio.playMenuBackgroundSound();
        audio.UpdateGameSound(false);
        audio.UpdateGameSound(true);
        Assert.Equal((true, false), (audio.menuSound.IsPlaying, audio.matchBgSound.IsPlaying));
    }

    static void StopEverything(SoundEffectManager audio)
    {
        foreach (var source in audio.Object.GetAllInChildren<SoundChannel>())
        {
            source.Stop();
        }
    }
}
