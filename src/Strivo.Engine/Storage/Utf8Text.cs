namespace Strivo.Engine.Storage;

/// <summary>The bytes of a saved text without the byte-order mark that some editors put before UTF-8, which the readers refuse.</summary>
public static class Utf8Text
{
    static ReadOnlySpan<byte> Mark => [0xEF, 0xBB, 0xBF];

    public static ReadOnlyMemory<byte> WithoutMark(byte[] bytes) => bytes.AsSpan().StartsWith(Mark) ? bytes.AsMemory(Mark.Length) : bytes;
}
