namespace Strivo.Art.Stadiums;

/// <summary>The physics layers of the stadium's solids and of what strikes them.</summary>
public static class StadiumLayers
{
    /// <summary>Posts, crossbar and nets: on the default layer, so the ball and the keepers both meet them.</summary>
    public const int Frame = 0;

    /// <summary>The ball's layer, which the match parts from the footballers' while the ball is in the air.</summary>
    public const int Ball = 10;

    public const int Footballers = 15;
}
