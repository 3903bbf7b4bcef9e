namespace Strivo.Engine.Graphics;

/// <summary>
/// A lamp that throws a cone of light at a point, such as a bank of floodlights: it lights what faces it inside the cone and
/// leaves a soft pool where the cone meets the ground. No shadows, so that a handful cost next to nothing.
/// </summary>
/// <param name="Position">The lamp, in world metres.</param>
/// <param name="Target">Where the middle of the beam lands.</param>
/// <param name="Strength">At the middle of the beam, on a surface that faces the lamp; 1 is as bright as a sun of strength 1.</param>
/// <param name="FullDegrees">Half the angle of the beam's full middle.</param>
/// <param name="EdgeDegrees">Half the angle at which the beam has faded to nothing.</param>
public readonly record struct SpotLight(Vector3 Position, Vector3 Target, Color Color, float Strength, float FullDegrees, float EdgeDegrees);
