/*
 * Plays and stops the music, ambience and effects that callers ask for. The play methods read the
 * sound or music switch at the time of the call, and several also stay silent while the menu music
 * plays. Short effects share the source own through OneShot or IdleOneShot, while longer ones have
 * a source each. Haptics are raised ahead of these checks, so a muted game can still vibrate.
 */
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Core.Audio;

public sealed partial class SoundEffectManager
{
    static bool Sound => ControllerScript.isSoundOn();

    static bool Music => ControllerScript.isMusicOn();

    public void playMenuBackgroundSound()
    {
        // A clip is assigned only while the source is idle, so a change of region needs
        // stopMenuBackgroundSound first, as OnMenuMusicRequested does.
        if (Music && !menuSound.IsPlaying && menuSound.IsRunning)
        {
            menuSound.Clip = SelectedClip;
            menuSound.Play();
        }
    }

    public void stopMenuBackgroundSound()
    {
        if (menuSound.IsRunning)
        {
            menuSound.Stop();
        }
    }

    public void playMatchBackgroundSound()
    {
        // Menu music that is still playing makes this request do nothing, so it has to be stopped
        // before the ambience is asked for.
        if (Sound && !menuSound.IsPlaying && matchBgSound.IsRunning)
        {
            matchBgSound.Play();
        }
    }

    public void stopMatchBackgroundSound()
    {
        if (matchBgSound.IsRunning)
        {
            matchBgSound.Stop();
        }
    }

    public void playRoundUpSound()
    {
        Haptic(HapticPattern.HeavyImpact);
        if (Sound && !menuSound.IsPlaying)
        {
            roundUpSound.Play();
        }
    }

    public void PlayButtonSound()
    {
        if (Music)
        {
            buttonSource.Play();
        }
    }

    public void playWhislteSound()
    {
        Haptic(HapticPattern.HeavyImpact);
        OneShot(SoundBindings.Whistle, Sound);
    }

    /// <summary>The stamp lowers the background for its length, so that it lands clearly.</summary>
    public void PlayStampImpactSound()
    {
        Haptic(HapticPattern.HeavyImpact);
        if (Sound && own.IsRunning)
        {
            own.PlayOneShot(SoundBindings.StampImpact);
            // The earlier lowering must end first, or two routines would write the same volumes.
            // Its saved level stays in levelsBeforeLowering: with a background at 0.8, a second
            // stamp during the first finds 0.8 there, not 0.375, and returns to it.
            CoroutineHolder?.Stop();
            // The −1 selects LoweredLevel, and the clip's own length sets how long the background
            // is held there before it rises.
            CoroutineHolder = Run(ChangeBgVolume(SoundBindings.StampImpact.Seconds, -1));
        }
    }

    public void playPassSound() => IdleOneShot(SoundBindings.Pass, Sound);

    public void playTypeWriterSound() => IdleOneShot(SoundBindings.TypewriterTick, Music);

    public void playKickSound() => IdleOneShot(SoundBindings.Kick, Sound);

    public void playPowerKickSound() => IdleOneShot(SoundBindings.PowerKick, Sound);

    public void playDeathSound() => IdleOneShot(SoundBindings.Death, Sound);

    public void playSkitSound() => IdleOneShot(SoundBindings.Skid, Sound);

    public void playMetalSound()
    {
        Haptic(HapticPattern.MediumImpact);
        // This effect follows the music switch, unlike the kicks and the whistle, so switching
        // sound off alone does not silence it.
        IdleOneShot(SoundBindings.Post, Music);
    }

    public void PlayCashSound() => OneShot(SoundBindings.Cash, Sound);

    public void PlayEnergySound() => OneShot(SoundBindings.Energy, Sound);

    public void goodSaveSound()
    {
        Haptic(HapticPattern.Failure);
        OneShot(SoundBindings.GoodSave, Sound);
    }

    public void playEventSound()
    {
        if (Sound && EventCallOut.IsRunning)
        {
            // The crowd plays from its own source beneath a randomly picked call-out, and menu
            // music does not hold either back.
            goalCelebrationSound.Play();
            EventCallOut.PlayOneShot(Chance.Cosmetic.Pick(SoundBindings.EventCallOuts));
        }
    }

    public void playGoalSound()
    {
        Haptic(HapticPattern.Success);
        // The commentary is scheduled outside the sound check, so GoalCommentaryDue is raised a
        // second later even when this method plays nothing.
        CallAfter(1, playGoalCommentary);
        if (Sound && !menuSound.IsPlaying && goalCelebrationSound.IsRunning)
        {
            goalCallOut.PlayOneShot(Chance.Cosmetic.Pick(SoundBindings.GoalCallOuts));
            goalCelebrationSound.Play();
        }
    }

    public void PlayGoalCrowdSound()
    {
        Haptic(HapticPattern.Success);
        // Here the commentary depends on the music switch and the crowd on the sound switch, so
        // either can come without the other. No call-out is played, which is the other difference
        // from playGoalSound.
        if (Music)
        {
            CallAfter(1, playGoalCommentary);
        }

        if (Sound && !menuSound.IsPlaying && goalCelebrationSound.IsRunning)
        {
            goalCelebrationSound.Play();
        }
    }

    public void playPenaltyGoalSound()
    {
        Haptic(HapticPattern.Success);
        if (Sound && !menuSound.IsPlaying && penaltyGoalSound.IsRunning)
        {
            penaltyGoalSound.Play();
        }
    }

    public void playFinalTimeSound()
    {
        Haptic(HapticPattern.Warning);
        if (Music && !menuSound.IsPlaying && finalTimeSound.IsRunning)
        {
            finalTimeSound.Play();
        }
    }

    public void stopFinalTimeSound()
    {
        Haptic(HapticPattern.Warning);
        finalTimeSound.Stop();
    }

    public void StopGoalSound() => goalCelebrationSound.Stop();

    public void stopGoalSound() => goalCelebrationSound.Stop();

    public void playGoalCommentary() => GoalCommentaryDue?.Invoke();

    void OneShot(GameClip clip, bool gate)
    {
        if (gate && own.IsRunning)
        {
            own.PlayOneShot(clip);
        }
    }

    /// <summary>For the short effects that would smear if they overlapped themselves.</summary>
    void IdleOneShot(GameClip clip, bool gate)
    {
        // The request is dropped, not queued, while own is playing, whichever effect started it. A
        // pass asked for during the whistle is therefore not heard, whereas OneShot would layer it
        // on top.
        if (gate && !own.IsPlaying && own.IsRunning)
        {
            own.PlayOneShot(clip);
        }
    }
}
