using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>A bench card: a footballer off the pitch, picked up and dropped on a pitch card to swap the two.</summary>
public sealed class Substitute : Component
{
    internal UiImage img_BG = null!;
    internal UiText txt_name = null!;
    internal UiDraggable drag = null!;

    public PlayerData? player;
    public int curPlayerType;

    /// <summary>The roster slot that the card stands for.</summary>
    public int index_Subs;

    /// <summary>Raised at the first drag of a card, for the tutorial's finger.</summary>
    internal event Action? OnSubstitutionTutorialDrag;

    public void Show(PlayerData footballer, int index)
    {
        player = footballer;
        index_Subs = index;
        curPlayerType = (int)footballer.skinType;
        PlayerSkinSprites.Show(footballer, img_BG, txt_name);
    }

    protected override void OnCreated()
    {
        drag.Payload = this;
        drag.Began += () =>
        {
            Object.LocalScale = new Vector3(1.1f);
            OnSubstitutionTutorialDrag?.Invoke();
        };
        drag.Ended += _ => Object.LocalScale = Vector3.One;
    }
}
