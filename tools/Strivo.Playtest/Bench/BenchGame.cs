namespace Strivo.Playtest.Bench;

/// <summary>A game of two scenes: the one measured, opened first, and the floor that it is measured against.</summary>
sealed class BenchGame(Func<IEnumerable<SceneObject>> measured, Func<IEnumerable<SceneObject>> floor) : IGame
{
    public const string MeasuredName = "Measured";
    public const string FloorName = "Floor";

    public void Register(Content content)
    {
        content.AddScene(MeasuredName, measured);
        content.AddScene(FloorName, floor);
    }
}
