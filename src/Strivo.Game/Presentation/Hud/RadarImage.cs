namespace Strivo.Game.Presentation.Hud;

/// <summary>A footballer's mark on the pitch radar, in the colour of his side, which the match's spawner gives him.</summary>
public sealed class RadarImage : Component
{
    public static readonly Color UserSide = new(0, 1, 0, 1);
    public static readonly Color ComputerSide = new(1, 0, 0, 1);

    public Color Color { get; set; } = ComputerSide;
}
