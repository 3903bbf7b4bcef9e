namespace Strivo.Desktop.Rendering;

/// <summary>A rectangle of a texture's texels, from its corner nearest the origin; an empty one has no width or height.</summary>
readonly record struct Texels(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Texels Join(Texels other)
    {
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }

        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new Texels(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}
