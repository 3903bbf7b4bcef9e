namespace Strivo.Game.Menus.Welcome;

/// <summary>Keeps the welcome figure's stage alive exactly as long as the card that shows it.</summary>
public sealed class WelcomeStage(SceneObject stage) : Component
{
    public SceneObject Stage3D { get; } = stage;

    protected override void OnStarted() => Stage.Spawn(Stage3D);

    protected override void OnDestroyed() => Stage3D.Destroy();
}
