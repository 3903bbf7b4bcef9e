using SkiaSharp;
using Strivo.Art.Avatars;
using Strivo.Art.Figures;

namespace Strivo.Game.Match.Substitution;

/// <summary>
/// A footballer's face for a card: his skin, hair and eyes from the head he wears on the pitch, so that the card and the
/// figure are known for the same man. One picture a head, made once.
/// </summary>
public static class PlayerSkinSprites
{
    const int Size = 96;

    static readonly Dictionary<Head, Picture> made = [];

    public static Picture Of(int skinType)
    {
        var head = Heads.Of(skinType);
        lock (made)
        {
            if (!made.TryGetValue(head, out var picture))
            {
                made[head] = picture = new Picture("Card face " + head.Name, Size, Size, canvas => Paint(canvas, head));
            }

            return picture;
        }
    }

    /// <summary>A card's face and name for a footballer.</summary>
    public static void Show(Core.Rosters.Json_Manager.PlayerData footballer, UiImage face, UiText name)
    {
        name.Value = footballer.name;
        face.Picture = Of((int)footballer.skinType);
        face.Tint = Color.White;
    }

    static void Paint(SKCanvas canvas, Head head)
    {
        using var paint = new SKPaint { IsAntialias = true };
        const float c = Size / 2f;
        paint.Color = head.Skin.Darker(0.25f);
        canvas.DrawCircle(c, c + 4, 34, paint);
        paint.Color = head.Skin;
        canvas.DrawOval(c, c + 2, 30, 34, paint);
        paint.Color = head.HairColor;
        canvas.DrawArc(SKRect.Create(c - 32, c - 34, 64, 56), 180, 180, true, paint);

        if (head.Beard != BeardStyle.None)
        {
            canvas.DrawArc(SKRect.Create(c - 28, c - 6, 56, 44), 20, 140, true, paint);
            paint.Color = head.Skin;
            canvas.DrawOval(c, c + 14, 16, 10, paint);
        }

        paint.Color = head.Eyes.Darker(0.4f);
        canvas.DrawCircle(c - 11, c + 2, 3.5f, paint);
        canvas.DrawCircle(c + 11, c + 2, 3.5f, paint);
    }
}
