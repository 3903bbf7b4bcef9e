namespace Strivo.Engine.Ui;

/// <summary>What a frame of the interface would paint, in brief, so that a host can show the last picture again instead.</summary>
/// <param name="Fingerprint">Equal for two frames that paint the same picture (a hash, so a clash is possible but rare).</param>
/// <param name="Live">It shows a 3D view, which changes whatever the interface does, so it must be painted every frame.</param>
/// <param name="Empty">Nothing would be painted at all.</param>
public readonly record struct UiSurvey(int Fingerprint, bool Live, bool Empty);
