namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// One advert about the game: a mode or a control, told in a heading, a line and a moving picture. Only what the game has:
/// an advert for a mode that a player cannot find would send him looking for it.
/// </summary>
public sealed record AdStory(string Kicker, string Heading, string Line, string Action, AdScene Scene)
{
    public static IReadOnlyList<AdStory> All { get; } =
    [
        new("NOW PLAYING", "Quick match", "Pick a nation, pick a rival and kick off in seconds.", "Play now", AdScene.Pitch),
        new("POWER", "Power kick", "Five a match: charge it in slow motion and beat the keeper.", "Take aim", AdScene.Penalty),
        new("COINS", "Win and earn", "Every win pays 50 coins: spend them on kits, balls and grounds.", "Play now", AdScene.Trophy),
        new("CONTROLS", "Every button shows its key", "Steer with the arrows or WASD and watch the corners of the screen.", "Got it", AdScene.Controls),
    ];
}
