namespace Strivo.Art.Kits;

/// <summary>
/// One kit: the colours and cut that the texture and the item icons are painted from.
/// Every picture is a recipe made once, so the customization screens and the figures share it.
/// </summary>
public sealed class KitDesign
{
    public required string Name { get; init; }

    public required KitColor Color { get; init; }

    public required ShirtPattern Pattern { get; init; }

    public required Color Shirt { get; init; }

    /// <summary>The colour of the pattern over the shirt's body.</summary>
    public required Color Second { get; init; }

    /// <summary>Collar, cuffs, crest and piping.</summary>
    public required Color Trim { get; init; }

    public CollarStyle Collar { get; init; }

    public required Color Shorts { get; init; }

    public required Color ShortsTrim { get; init; }

    public required Color Socks { get; init; }

    public required Color SocksTrim { get; init; }

    public required Color Boots { get; init; }

    public required Color BootsAccent { get; init; }

    /// <summary>One of the six plain colours that opponents without a kit of their own draw from.</summary>
    public bool IsPlain => Color is KitColor.Black or KitColor.Blue or KitColor.Green or KitColor.Red or KitColor.White or KitColor.Yellow;

    /// <summary>The number printed on the back and, small, on the shorts.</summary>
    public int Number { get; init; } = 10;

    /// <summary>Keepers' shirts reach the wrist; the sleeve region then covers the whole arm.</summary>
    public bool LongSleeves { get; init; }

    /// <summary>The keeper's gloves; null for an outfield kit, whose glove region stays empty.</summary>
    public Color? Gloves { get; init; }

    /// <summary>The <see cref="KitLayout"/> texture of the whole kit.</summary>
    public Picture Texture => field ??= KitPainter.Texture(this);

    /// <summary>Item sprites for the customization and reward screens.</summary>
    public Picture ShirtIcon => field ??= KitIconPainter.Shirt(this);

    public Picture ShortsIcon => field ??= KitIconPainter.Shorts(this);

    public Picture BootsIcon => field ??= KitIconPainter.Boots(this);

    /// <summary>A number colour that reads on the shirt whatever the trim is.</summary>
    public Color NumberColor =>
        MathF.Abs(Trim.Lightness - Shirt.Lightness) > 0.35f ? Trim : Shirt.Lightness > 0.55f ? Engine.Graphics.Color.Hex(0x0B1530) : Engine.Graphics.Color.White;

    /// <summary>
    /// The same kit with another number on the back and the shorts, made once for each number, so that a team in one shot
    /// does not all wear the same one.
    /// </summary>
    public KitDesign Numbered(int number)
    {
        if (number == Number)
        {
            return this;
        }

        lock (numbered)
        {
            if (!numbered.TryGetValue(number, out var kit))
            {
                numbered[number] = kit = new KitDesign
                {
                    Name = Name,
                    Color = Color,
                    Pattern = Pattern,
                    Shirt = Shirt,
                    Second = Second,
                    Trim = Trim,
                    Collar = Collar,
                    Shorts = Shorts,
                    ShortsTrim = ShortsTrim,
                    Socks = Socks,
                    SocksTrim = SocksTrim,
                    Boots = Boots,
                    BootsAccent = BootsAccent,
                    Number = number,
                    LongSleeves = LongSleeves,
                    Gloves = Gloves,
                };
            }

            return kit;
        }
    }

    readonly Dictionary<int, KitDesign> numbered = [];

    public override string ToString() => Name;
}
