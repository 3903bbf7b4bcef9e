namespace Strivo.Game.Menus.Animation;

/// <summary>Shows its pictures in turn, such as shirts in a celebration, on game time while it is enabled.</summary>
public sealed class SpriteChanger : Component
{
    public IReadOnlyList<Picture> shirtsList = [];

    public UiImage? actualShirt;

    public float CelebrationSpeed = 0.5f;

    public int index;

    protected override void OnEnabled() => CallEvery(CelebrationSpeed, ShowNext, firstAfter: CelebrationSpeed);

    protected override void OnDisabled() => CancelCalls(ShowNext);

    void ShowNext()
    {
        if (shirtsList.Count == 0 || actualShirt is null)
        {
            return;
        }

        if (index >= shirtsList.Count)
        {
            index = 0;
        }

        actualShirt.Picture = shirtsList[index];
        index++;
    }
}
