/*
 * Checks the place PoseHistory gives an object that moved between two game frames: part of the way
 * for a plain move, the new place at once after a teleport.
 */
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
        var poses = new PoseHistory();
        var ball = new SceneObject("Ball") { LocalPosition = new Vector3(1, 0, 0) };
        poses.BeginDrawing(1);
        poses.PoseOf(ball);

        if (teleports)
        {
            ball.Teleport(new Vector3(3, 0, 0));
        }
        else
        {
            ball.LocalPosition = new Vector3(3, 0, 0);
        }

        // With x going from 1 to 3, a blend of 0.25 gives 1 + 0.25 * 2 = 1.5.
        poses.Blend = blend;
        poses.BeginDrawing(2);
        Assert.Equal(expectedX, poses.PoseOf(ball).Position.X, 4);
    }
}
