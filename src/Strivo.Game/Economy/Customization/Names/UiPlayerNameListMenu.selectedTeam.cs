namespace Strivo.Game.Economy.Customization.Names;

public sealed partial class UiPlayerNameListMenu
{
    /// <summary>The built-in name lists, by the names their files take.</summary>
    public enum selectedTeam
    {
        Pakistan = 0,
        India = 1,
        Srilanka = 2,
        Bangladesh = 3,
        Afghanistan = 4,
        Australia = 5,
        Newzealand = 6,
        England = 7,
        SouthAfrica = 8,
        WestIndies = 9,
        defaultTeam = 10,
    }
}
