namespace Strivo.Engine.Animation;

/// <summary>The naming rule that pairs a figure's left bones with its right ones.</summary>
public static class BoneNames
{
    public const string MirroredSuffix = " Mirrored";

    /// <summary>
    /// The partner of a bone: a last "L" or "R" after a '.', '_' or '-' swaps ("Thigh.L" and "Thigh.R"), as do "Left"
    /// and "Right" at either end; any other bone is its own partner.
    /// </summary>
    public static string Mirror(string bone)
    {
        if (bone.Length >= 2 && bone[^2] is '.' or '_' or '-')
        {
            switch (bone[^1])
            {
                case 'L': return bone[..^1] + "R";
                case 'R': return bone[..^1] + "L";
                case 'l': return bone[..^1] + "r";
                case 'r': return bone[..^1] + "l";
            }
        }

        return bone switch
        {
            _ when bone.EndsWith("Left", StringComparison.Ordinal) => bone[..^4] + "Right",
            _ when bone.EndsWith("Right", StringComparison.Ordinal) => bone[..^5] + "Left",
            _ when bone.StartsWith("Left", StringComparison.Ordinal) => "Right" + bone[4..],
            _ when bone.StartsWith("Right", StringComparison.Ordinal) => "Left" + bone[5..],
            _ => bone,
        };
    }
}
