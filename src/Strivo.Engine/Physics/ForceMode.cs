namespace Strivo.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its value.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the coming step.</summary>
    Force,

    /// <summary>Metres per second squared, acting through the coming step whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, all at once: a kick.</summary>
    Impulse,

    /// <summary>Metres per second, all at once, whatever the mass.</summary>
    VelocityChange,
}
