namespace Strivo.Game.Modes.Training;

/// <summary>A named start point of the user's footballer: "Start" and the objective's number, or any other name.</summary>
public sealed class playerPositions
{
    public string name = "";

    public SceneObject? posTransform;
}
