namespace Strivo.Engine.Animation;

/// <summary>A named input of a controller, with the value that each animator starts with.</summary>
public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Default);
