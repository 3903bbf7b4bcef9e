/*
 * Folds values one by one into a running 64-bit digest. The overloads all end in Add(ulong), and
 * the order of the calls changes the result.
 */
namespace Strivo.Tests.Engine.Guarantees;

/// <summary>FNV-1a over the bits of values, so that equal states give equal digests in every process.</summary>
struct StableHash()
{
    public ulong Value { get; private set; } = 14695981039346656037;

    public void Add(string text)
    {
        foreach (var character in text)
        {
            Add((ulong)character);
        }
    }

    public void Add(Vector3 vector)
    {
        Add(vector.X);
        Add(vector.Y);
        Add(vector.Z);
    }

    public void Add(Quaternion rotation)
    {
        Add(rotation.X);
        Add(rotation.Y);
        Add(rotation.Z);
        Add(rotation.W);
    }

    /// <summary>
    /// Going through uint keeps a negative number from filling the upper half: -1 adds 0xFFFFFFFF.
    /// </summary>
    public void Add(int value) => Add((ulong)(uint)value);

    /// <summary>
    /// Hashing the bits makes the digest exact: the smallest difference in a float changes what is
    /// added.
    /// </summary>
    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(double value) => Add(BitConverter.DoubleToUInt64Bits(value));

    public void Add(ulong value) => Value = (Value ^ value) * 1099511628211;
}
