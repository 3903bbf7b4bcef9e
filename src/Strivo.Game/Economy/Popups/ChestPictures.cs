/*
 * Resolves a prize to a picture in two steps: the loaded texture catalogue for the three wearable
 * kinds, then a fixed icon when that gives nothing.
 */
using Strivo.Art.Icons;
using Strivo.Game.Core.Textures;

namespace Strivo.Game.Economy.Popups;

/// <summary>The picture of a chest's prize: the very kit it unlocks, or the icon of its kind.</summary>
public static class ChestPictures
{
    public static Picture Of(PrizeType type, int kit)
    {
        var catalogue = TexturesAssignScript.TextureInstance;
        IReadOnlyList<Picture>? pictures = type switch
        {
            PrizeType.Kit => catalogue?.Sprite_Kit,
            PrizeType.shorts => catalogue?.Sprite_shorts,
            PrizeType.shoes => catalogue?.Sprite_shoes,
            _ => null,
        };
        if (pictures is { Count: > 0 })
        {
            // An index outside the list is pulled to its nearest end: with 5 pictures, kit 9 shows
            // index 4.
            return pictures[Math.Clamp(kit, 0, pictures.Count - 1)];
        }

        // A wearable with a missing or empty picture list lands here too and gets the whistle.
        return type switch
        {
            PrizeType.Coins => Icon.Coin,
            PrizeType.MiniCup or PrizeType.Worldcup => Icon.Cup,
            PrizeType.skin => Icon.Person,
            _ => Icon.Whistle,
        };
    }
}
