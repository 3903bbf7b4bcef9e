namespace Strivo.Tests.Game.Core;

/// <summary>The game's statics live for the process, so the tests that set them take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStatics
{
    public const string Name = "Game statics";
}
