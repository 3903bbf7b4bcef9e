namespace Strivo.Game.Modes.Flick;

/// <summary>The duel's templates, registered from one line of the game's registry.</summary>
public static class FlickTemplates
{
    public static void Register(Content content) => content.AddTemplate(FlickRoad.Path, FlickLevel.Build);
}
