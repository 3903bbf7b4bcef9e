namespace Strivo.Game.Core.Standings;

/// <summary>The layout of one team record class: its name in the files and its members in order.</summary>
public sealed record StandingsClass(string Name, IReadOnlyList<(string Name, StandingsMember Kind)> Members)
{
    /// <summary>The library that the records name, as the files have always carried it.</summary>
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static readonly StandingsClass Tournament = new(nameof(tournamentTeam),
    [
        ("name", StandingsMember.Text), ("PlayerName", StandingsMember.Text), ("pointss", StandingsMember.Number),
        ("matchNumber", StandingsMember.Number), ("win", StandingsMember.Number), ("lose", StandingsMember.Number),
        ("draw", StandingsMember.Number), ("playing", StandingsMember.Flag), ("alreadyPlayedWithHost", StandingsMember.Flag),
    ]);

    public static readonly StandingsClass League = new(nameof(leaguaeTeam),
    [
        ("name", StandingsMember.Text), ("pointss", StandingsMember.Number), ("matchNumber", StandingsMember.Number),
        ("win", StandingsMember.Number), ("lose", StandingsMember.Number), ("draw", StandingsMember.Number),
        ("playing", StandingsMember.Flag), ("alreadyPlayedWithHost", StandingsMember.Flag),
    ]);
}
