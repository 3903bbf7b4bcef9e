/*
 * Holds the clip names as constants, each string equal to its identifier. A name is more than a
 * label: Recipe hashes it to seed the noise, so changing a string alters the sound of a clip that
 * uses noise, and two clips with one name would draw the same noise. As constants, the values are
 * also compiled into other assemblies that use them, which must be rebuilt after a change.
 */
namespace Strivo.Art.Sounds;

/// <summary>The name of every clip, declared once: the catalogue, the content check and the log all use these.</summary>
public static class SoundNames
{
    public const string GoalCallOut1 = "GoalCallOut1";
    public const string GoalCallOut2 = "GoalCallOut2";
    public const string GoalCallOut3 = "GoalCallOut3";
    public const string EventCallOut1 = "EventCallOut1";
    public const string EventCallOut2 = "EventCallOut2";
    public const string EventCallOut3 = "EventCallOut3";
    public const string GoodSave = "GoodSave";
    public const string Whistle = "Whistle";
    public const string Pass = "Pass";
    public const string TypewriterTick = "TypewriterTick";
    public const string Kick = "Kick";
    public const string PowerKick = "PowerKick";
    public const string Skid = "Skid";
    public const string Post = "Post";
    public const string Death = "Death";
    public const string Energy = "Energy";
    public const string Cash = "Cash";
    public const string StampImpact = "StampImpact";
    public const string CrowdBed = "CrowdBed";
    public const string CrowdCelebration = "CrowdCelebration";
    public const string RoundUp = "RoundUp";
    public const string FinalMinutes = "FinalMinutes";
    public const string PenaltyGoalCheer = "PenaltyGoalCheer";
    public const string ButtonClick = "ButtonClick";
    /// <summary>
    /// MenuMusic uses these both to build a loop and, in NameOf, to name it. A new region needs an
    /// arm in both switches, or it falls back to the generic one.
    /// </summary>
    public const string MenuMusicAmerican = "MenuMusicAmerican";
    public const string MenuMusicAfrican = "MenuMusicAfrican";
    public const string MenuMusicArabic = "MenuMusicArabic";
    public const string MenuMusicSubContinent = "MenuMusicSubContinent";
    public const string MenuMusicEuropian = "MenuMusicEuropian";
    public const string MenuMusicGeneric = "MenuMusicGeneric";
}
