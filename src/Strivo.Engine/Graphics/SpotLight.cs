namespace Strivo.Engine.Graphics;

/// <summary>
/// A lamp that throws a cone of light at a point, such as a bank of floodlights: it leaves a soft round pool where the cone
/// meets the ground and lights what stands in the pool from the lamp's side. No shadows, so that a handful cost next to nothing.
/// </summary>
/// <param name="Position">The lamp, in world metres.</param>
/// <param name="Target">Where the middle of the beam lands.</param>
/// <param name="Strength">At the middle of the beam, on a surface that faces the lamp; 1 is as bright as a sun of strength 1.</param>
/// <param name="FullDegrees">Half the angle of the beam's full middle.</param>
/// <param name="EdgeDegrees">Half the angle at which the beam has faded to nothing.</param>
public readonly record struct SpotLight(Vector3 Position, Vector3 Target, Color Color, float Strength, float FullDegrees, float EdgeDegrees)
{
    /// <summary>The radius of the pool's full middle on the ground around <see cref="Target"/>.</summary>
    public float FullRadius => Reach * MathF.Tan(float.DegreesToRadians(FullDegrees));

    /// <summary>The radius at which the pool has faded to nothing.</summary>
    public float EdgeRadius => Reach * MathF.Tan(float.DegreesToRadians(EdgeDegrees));

    /// <summary>From the pool toward the lamp, the one direction that the light in the pool comes from.</summary>
    public Vector3 TowardLamp => (Position - Target).Normalized;

    float Reach => Vector3.Distance(Position, Target);
}
