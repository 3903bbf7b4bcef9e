namespace Strivo.Engine.Graphics;

/// <summary>A line of text standing in the world, facing along its object's forward axis unless it faces the camera.</summary>
public sealed class WorldText(string text) : Component
{
    public string Text { get; set; } = text;

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line, in metres.</summary>
    public float Height { get; set; } = 1;

    public bool FacesCamera { get; set; }

    public bool Bold { get; set; } = true;
}
