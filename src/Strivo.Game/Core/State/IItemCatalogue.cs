namespace Strivo.Game.Core.State;

/// <summary>How many pictures each item panel has, which bounds the search for the next item to give away.</summary>
public interface IItemCatalogue
{
    int Kits { get; }

    int Shorts { get; }

    int Shoes { get; }

    int Skins { get; }
}
