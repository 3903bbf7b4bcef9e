namespace Strivo.Game.Services.Ads.Local;

/// <summary>One advert about the game: a mode or a control, told in a heading, a line and a moving picture.</summary>
public sealed record AdStory(string Kicker, string Heading, string Line, string Action, AdScene Scene)
{
    public static IReadOnlyList<AdStory> All { get; } =
    [
        new("NOW PLAYING", "Quick match", "Pick a nation, pick a rival and kick off in seconds.", "Play now", AdScene.Pitch),
        new("MODE", "Penalty shoot-out", "Five kicks each. Pick your corner and beat the keeper.", "Take aim", AdScene.Penalty),
        new("COMPETITION", "World cup", "Groups, knock-outs and one golden trophy.", "Enter the cup", AdScene.Trophy),
        new("CONTROLS", "Every button shows its key", "Steer with the arrows or WASD and watch the corners of the screen.", "Got it", AdScene.Controls),
    ];
}
