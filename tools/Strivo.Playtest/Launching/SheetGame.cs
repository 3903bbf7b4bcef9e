namespace Strivo.Playtest.Launching;

/// <summary>A game whose only scene is one art sheet, with all of the real game's templates to build it from.</summary>
sealed class SheetGame(IGame game, GalleryPage page) : IGame
{
    public void Register(Content content)
    {
        var full = new Content();
        game.Register(full);
        foreach (var (path, build) in full.Templates)
        {
            content.AddTemplate(path, build);
        }

        var sheet = page.Sheet ?? throw new PlaytestException($"The gallery page \"{page.Name}\" is a screen, not an art sheet.");

        // A sheet has none of the game's scenes, which choose the language, so it takes the device's as a first launch would.
        content.AddScene(page.Name, () =>
        {
            Language.Choose(Device.Current.Language);
            return sheet();
        });
    }
}
