namespace Strivo.Game.Economy.SessionRewards;

/// <summary>What one casual card pays: cash, or a kit or a skin by its item number (from 1), which its picture shows.</summary>
public readonly record struct SessionCard(SessionCardKind Kind, int Cash, int Item);
