namespace Strivo.Art.Theme;

/// <summary>A face and a largest size; the text shrinks below the size to fit its box.</summary>
public readonly record struct TextRole(FontFace Face, float Size);
