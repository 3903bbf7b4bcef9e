namespace Strivo.Game.Core.Standings;

/// <summary>A league team with its results; the member names are those of the standings file.</summary>
public sealed class leaguaeTeam
{
    public string? name;
    public int pointss;
    public int matchNumber;
    public int win;
    public int lose;
    public int draw;
    public bool playing;
    public bool alreadyPlayedWithHost;
}
