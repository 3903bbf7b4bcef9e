namespace Strivo.Game.Match.Footballers;

/// <summary>The bones of a footballer figure that play needs by name, and the objects that the match adds to them.</summary>
public static class FootballerBones
{
    public const string RightHand = Art.Figures.FigureBones.RightHand;
    public const string Head = Art.Figures.FigureBones.Head;

    /// <summary>Made under the right hand: where a thrown-in ball sits.</summary>
    public const string HandBone = "HandBone";

    /// <summary>Made under the footballer: where the ball sits while he dribbles.</summary>
    public const string BallNode = "BallNode";
}
