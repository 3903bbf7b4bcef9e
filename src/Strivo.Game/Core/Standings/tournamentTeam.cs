namespace Strivo.Game.Core.Standings;

/// <summary>A world-cup team with its group results; the member names are those of the standings files.</summary>
public sealed class tournamentTeam
{
    public string? name;
    public string? PlayerName;
    public int pointss;
    public int matchNumber;
    public int win;
    public int lose;
    public int draw;
    public bool playing;
    public bool alreadyPlayedWithHost;
}
