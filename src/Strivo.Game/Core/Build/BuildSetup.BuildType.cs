/*
 * Names the presets that BuildSetup matches against the host's option.
 */
namespace Strivo.Game.Core.Build;

public sealed partial class BuildSetup
{
    public enum BuildType
    {
        Testing = 0,
        Release = 1,
        UnlockAll = 2,
    }
}
