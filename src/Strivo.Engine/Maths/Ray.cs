namespace Strivo.Engine.Maths;

/// <summary>A half line from <see cref="Origin"/> along <see cref="Direction"/>, which has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}
