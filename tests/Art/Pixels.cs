using System.Security.Cryptography;

namespace Strivo.Tests.Art;

/// <summary>Compares pictures by what they paint, so that two designs that merely have different names still count as alike.</summary>
static class Pixels
{
    public static string Hash(Picture picture, int width, int height)
    {
        using var bitmap = picture.Rasterize(width, height);
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }
}
