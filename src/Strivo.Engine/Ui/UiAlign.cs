namespace Strivo.Engine.Ui;

/// <summary>Where something lies along one axis of the space it is given.</summary>
public enum UiAlign
{
    Start,
    Center,
    End,

    /// <summary>Fills the space; for text, the same as <see cref="Start"/>.</summary>
    Stretch,
}
