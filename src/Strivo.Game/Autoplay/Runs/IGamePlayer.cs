namespace Strivo.Game.Autoplay.Runs;

/// <summary>
/// Plays one kind of game while it is on screen (a penalty challenge, a training level, a shoot-out): a bot that goes
/// through several kinds, as the level sequence does, asks each player in <see cref="RunBots.Players"/> in turn and answers
/// the menus itself when none is playing.
/// </summary>
public interface IGamePlayer
{
    /// <summary>Plays one frame, through the hands only.</summary>
    /// <param name="idle">Whether to leave play alone, answering only what the game asks before it goes on.</param>
    /// <returns>Whether a game of this kind is on screen and was played; false leaves the frame to the menus.</returns>
    bool Act(BotHands hands, bool idle);
}
