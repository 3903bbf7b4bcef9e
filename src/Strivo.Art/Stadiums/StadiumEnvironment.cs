namespace Strivo.Art.Stadiums;

/// <summary>The stadium variants: the match stadium, and one per continent of the challenges map, numbered as that map numbers them.</summary>
public enum StadiumEnvironment
{
    Stadium = 0,
    America = 1,
    Asia = 2,
    Europe = 3,
    Africa = 4,
    Australia = 5,
}
