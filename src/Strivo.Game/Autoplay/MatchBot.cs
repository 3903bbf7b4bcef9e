namespace Strivo.Game.Autoplay;

/// <summary>
/// The game's bot: it plays for the user as a player would, reading only what he sees and pressing real keys and taps,
/// so that a long run of matches exercises the same paths as a person at the keyboard.
/// </summary>
public sealed class MatchBot : IAutoplay
{
    const string DriverName = "Autoplay";

    /// <summary>Whether it only restarts play: it takes set pieces and answers menus, and leaves the user's side alone otherwise.</summary>
    public bool Idle { get; set; }

    /// <summary>How it plays the user's side: a whole match, or after a level's objective.</summary>
    public PlayStyle Style { get; set; }

    public bool Enabled
    {
        get => Stage.FindByName(DriverName) is not null;
        set
        {
            var driver = Stage.FindByName(DriverName);
            if (value && driver is null)
            {
                // Kept across scenes, because the bot plays from the home screen through the match and back.
                // A person's hands are not stopped by a card on screen, and neither are the bot's.
                var spawned = Stage.Spawn(new SceneObject(DriverName) { RunsUnderForeground = true }.With(new BotDriver(this)));
                spawned.KeepAcrossScenes();
            }
            else if (!value && driver is not null)
            {
                driver.Require<BotDriver>().ReleaseAll();
                driver.Destroy();
            }
        }
    }
}
