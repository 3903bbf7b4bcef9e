using Strivo.Desktop.Rendering;

namespace Strivo.Tests.Desktop.Rendering;

public sealed class PoseHistoryTests
{
    [Theory]
    [InlineData(false, 0.25f, 1.5f)]
    [InlineData(false, 1, 3)]
    [InlineData(true, 0.25f, 3)]
    public void DrawsBetweenGameFramesButNeverAcrossATeleport(bool teleports, float blend, float expectedX)
    {
        var (poses, figure, hand) = Figure();
        if (teleports)
        {
            figure.Teleport(new Vector3(2, 0, 0));
        }
        else
        {
            figure.LocalPosition = new Vector3(2, 0, 0);
        }

        poses.Blend = blend;
        poses.BeginDrawing(2);

        // The hand moves with the figure and was never teleported itself.
        Assert.Equal(expectedX, poses.PoseOf(hand).Position.X, 4);
    }

    static (PoseHistory Poses, SceneObject Figure, SceneObject Hand) Figure()
    {
        var poses = new PoseHistory();
        var figure = new SceneObject("Figure");
        var hand = new SceneObject("Hand") { LocalPosition = new Vector3(1, 0, 0) };
        using var session = new Session();
        hand.SetParent(figure, keepWorldPose: false);
        poses.BeginDrawing(1);
        poses.PoseOf(hand);
        return (poses, figure, hand);
    }
}
