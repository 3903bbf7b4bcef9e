/*
 * Mutes and restores the audio sources when the game-sound event arrives. On OFF, TakeAway notes
 * for each source of the two lists whether it was playing, then disables it. On ON,
 * HandleGameSound enables the sources again and restarts those noted as playing, provided the
 * sound switch is on. The notes are matched to sources by index, so the lists must keep their
 * order between OFF and ON.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Audio;

public sealed partial class SoundEffectManager
{
    readonly List<bool> tempMusicSources = [];
    readonly List<bool> tempSoundSources = [];

    /// <summary>The game-sound event: with false every source falls silent, with true those that were playing start again.</summary>
    public void UpdateGameSound(bool state)
    {
        soundstate = state ? Soundstate.ON : Soundstate.OFF;
        HandleGameSound(soundstate);
    }

    void HandleGameSound(Soundstate state)
    {
        if (state == Soundstate.OFF)
        {
            TakeAway(allMusicSoruces, tempMusicSources);
            TakeAway(allSoundSoruces, tempSoundSources);
            return;
        }

        // Music that was playing comes back under the sound switch, not the music switch.
        for (var i = 0; i < tempMusicSources.Count && i < allMusicSoruces.Count; i++)
        {
            // A source is enabled even if it was silent before, so that later play requests can
            // reach it.
            allMusicSoruces[i].Enabled = true;
            if (tempMusicSources[i] && ControllerScript.isSoundOn())
            {
                if (GameConstants.playMatchMusic)
                {
                    playMatchBackgroundSound();
                }
                else
                {
                    allMusicSoruces[i].Play();
                }
            }
        }

        if (tempMusicSources.Count > 0)
        {
            // The flag is cleared only after the loop, so every music source saw the same value,
            // and only when an OFF had left notes.
            GameConstants.playMatchMusic = false;
        }

        for (var i = 0; i < tempSoundSources.Count && i < allSoundSoruces.Count; i++)
        {
            allSoundSoruces[i].Enabled = true;
            if (tempSoundSources[i] && ControllerScript.isSoundOn())
            {
                allSoundSoruces[i].Play();
            }
        }

        // Emptying the notes makes the next OFF record from index 0. After two OFFs in a row, the
        // later entries lie beyond the source count and are ignored.
        tempMusicSources.Clear();
        tempSoundSources.Clear();
    }

    static void TakeAway(List<SoundChannel> sources, List<bool> record)
    {
        foreach (var source in sources)
        {
            record.Add(source.IsPlaying);
            source.Enabled = false;
        }
    }
}
