namespace Strivo.Art.Avatars;

/// <summary>An invented footballer's face, painted from a few features so that the whole set keeps one style.</summary>
public sealed class Avatar
{
    /// <summary>The picture is square; everything that matters lies inside its inscribed circle, so a round frame may crop it.</summary>
    public const int Size = 256;

    public required string Name { get; init; }

    public required Color Skin { get; init; }

    public required HairStyle Hair { get; init; }

    public required Color HairColor { get; init; }

    public BeardStyle Beard { get; init; }

    public required Color Eyes { get; init; }

    public required Color Background { get; init; }

    public required Color Shirt { get; init; }

    public required Color ShirtTrim { get; init; }

    /// <summary>A softer jaw, lashes and fuller lips.</summary>
    public bool Feminine { get; init; }

    public bool Freckles { get; init; }

    public Picture Picture => field ??= new Picture($"Avatar {Name}", Size, Size, canvas => AvatarPainter.Paint(canvas, this));

    public override string ToString() => Name;
}
