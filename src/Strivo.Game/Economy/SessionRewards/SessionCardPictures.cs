using Strivo.Art.Figures;
using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Customization;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>
/// Pictures of the items that session cards give. Items count from 1 and pictures from 0, so item n is picture n − 1:
/// a card shows the kit that it unlocks, not its neighbour.
/// </summary>
public static class SessionCardPictures
{
    public static int KitCount => TexturesAssignScript.TextureInstance?.Sprite_Kit.Count ?? 0;

    public static int SkinCount => TexturesAssignScript.TextureInstance?.skins.Count ?? 0;

    /// <summary>A kit shows its sprite; a skin shows the face that it puts on, since its texture is an unwrapped map.</summary>
    public static Picture? Of(SessionCard card) => card.Kind switch
    {
        SessionCardKind.Kit when TexturesAssignScript.TextureInstance?.Sprite_Kit is { } kits && card.Item >= 1 && card.Item <= kits.Count
            => kits[card.Item - 1],
        SessionCardKind.Skin when card.Item >= 1 && card.Item <= Heads.All.Count => HeadPortraits.Of(Heads.All[card.Item - 1]),
        _ => null,
    };
}
