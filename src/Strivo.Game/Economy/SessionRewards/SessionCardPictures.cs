using Strivo.Game.Core.Textures;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>
/// Pictures of the items that session cards give. Items count from 1 and pictures from 0, so item n is picture n − 1:
/// a card shows the kit that it unlocks, not its neighbour.
/// </summary>
public static class SessionCardPictures
{
    public static int KitCount => TexturesAssignScript.TextureInstance?.Sprite_Kit.Count ?? 0;

    public static int SkinCount => TexturesAssignScript.TextureInstance?.skins.Count ?? 0;

    public static Picture? Of(SessionCard card)
    {
        var pictures = card.Kind switch
        {
            SessionCardKind.Kit => TexturesAssignScript.TextureInstance?.Sprite_Kit,
            SessionCardKind.Skin => TexturesAssignScript.TextureInstance?.skins,
            _ => null,
        };
        return pictures is not null && card.Item >= 1 && card.Item <= pictures.Count ? pictures[card.Item - 1] : null;
    }
}
