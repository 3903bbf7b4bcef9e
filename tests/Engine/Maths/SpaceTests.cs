/*
 * Pins down how angles, rotations and directions relate, so that code using them agrees on signs
 * and axes. Angles are given as pitch, yaw and roll in x, y and z. The tests turn angles into a
 * rotation and look at where forward ends up, read the angles back, and check the shortest turn
 * between two headings.
 */
namespace Strivo.Tests.Engine.Maths;

/// <summary>The world's conventions: y up, z forward, x right; degrees; positive yaw toward +x, positive pitch looks down.</summary>
public sealed class SpaceTests
{
    public static TheoryData<Vector3, Vector3> Turns => new()
    {
        { new Vector3(0, 90, 0), Vector3.UnitX },
        { new Vector3(0, -90, 0), -Vector3.UnitX },
        { new Vector3(0, 180, 0), -Vector3.UnitZ },
        { new Vector3(90, 0, 0), -Vector3.UnitY },
        { new Vector3(-45, 0, 0), Vector3.Normalize(new Vector3(0, 1, 1)) },
        { new Vector3(0, 0, 90), Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void AnglesTurnTheForwardAxisTheWayTheWorldSays(Vector3 angles, Vector3 forward)
    {
        var rotation = Quaternion.FromAngles(angles);

        Assert.True(Vector3.Distance(forward, rotation.Rotate(Vector3.Forward)) < 1e-5f, $"{angles} faces {rotation.Rotate(Vector3.Forward)}.");
        // Facing must also manage the row that looks straight down, where the direction lies along
        // the world's up axis.
        Assert.True(Vector3.Distance(forward, Quaternion.Facing(forward).Rotate(Vector3.Forward)) < 1e-5f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 60, 0)]
    [InlineData(-20, 170, 45)]
    [InlineData(10, -135, -170)]
    [InlineData(89, 20, 0)]
    public void AnglesReadBackAsTheyWereMade(float pitch, float yaw, float roll)
    {
        var angles = new Vector3(pitch, yaw, roll);

        // The same triple must come back, not another one for the same rotation: (10, -135, -170)
        // turns things just as (170, 45, 10) does.
        Assert.True(Vector3.Distance(angles, Quaternion.FromAngles(angles).Angles) < 1e-3f, $"{angles} read back as {Quaternion.FromAngles(angles).Angles}.");
        // Roll leaves forward alone and these pitches stay within 90 degrees, so the turned vector
        // still carries the yaw.
        Assert.Equal(yaw, Quaternion.FromAngles(angles).Rotate(Vector3.Forward).Yaw, 1e-3f);
    }

    /// <summary>
    /// Whole turns drop out and the result keeps its sign: 10 - 350 is -340 the other way about, so
    /// 350 to 10 gives 20, and 0 to 190 gives 190 - 360 = -170.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(-720, 90, 90)]
    [InlineData(0, 190, -170)]
    public void TheShortestTurnGoesTheNearWayRound(float from, float to, float turn) => Assert.Equal(turn, Scalar.TurnBetween(from, to), 1e-4f);
}
