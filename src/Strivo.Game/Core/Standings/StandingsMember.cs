namespace Strivo.Game.Core.Standings;

/// <summary>One member of a team record as the standings files lay it out.</summary>
public enum StandingsMember
{
    Text,
    Number,
    Flag,
}
