using Strivo.Art.Figures;
using Strivo.Game.Economy.Customization;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// A footballer's face for a card: the portrait of the head he wears on the pitch, so that the card and the figure are
/// known for the same man.
/// </summary>
public static class PlayerSkinSprites
{
    public static Picture Of(int skinType) => HeadPortraits.Of(Heads.Of(skinType));

    /// <summary>A card's face and name for a footballer.</summary>
    public static void Show(Core.Rosters.Json_Manager.PlayerData footballer, UiImage face, UiText name)
    {
        name.Value = footballer.name;
        face.Picture = Of((int)footballer.skinType);
        face.Tint = Color.White;
    }
}
