using Strivo.Art.Avatars;
using Strivo.Art.Figures;
using Strivo.Art.Theme;

namespace Strivo.Game.Economy.Customization;

/// <summary>A head's button picture: the avatar painter's portrait in that head's skin, hair and beard, so the panel shows the face it puts on.</summary>
public static class HeadPortraits
{
    static readonly Dictionary<Head, Picture> Painted = [];

    public static Picture Of(Head head)
    {
        if (!Painted.TryGetValue(head, out var picture))
        {
            picture = new Avatar
            {
                Name = "Head " + head.Name,
                Skin = head.Skin,
                Hair = StyleOf(head.Hair),
                HairColor = head.HairColor,
                Beard = head.Beard,
                Eyes = head.Eyes,
                // A lit blue behind the face: on the panel's own dark blue, dark skin and dark hair sank into it.
                Background = Palette.Energy.Mix(Palette.Line, 0.5f),
                Shirt = Palette.Panel.Lighter(0.2f),
                ShirtTrim = Palette.Muted,
                Feminine = head.Feminine,
                Freckles = head.Freckles,
            }.Picture;
            Painted[head] = picture;
        }

        return picture;
    }

    static HairStyle StyleOf(HairCut cut) => cut switch
    {
        HairCut.Buzz or HairCut.Crop => HairStyle.Crop,
        HairCut.Quiff or HairCut.Swept or HairCut.Long => HairStyle.Swept,
        HairCut.Spikes or HairCut.Mohawk => HairStyle.Spikes,
        HairCut.Afro => HairStyle.Afro,
        HairCut.Curls => HairStyle.Curls,
        HairCut.Cornrows => HairStyle.Cornrows,
        HairCut.Ponytail => HairStyle.Ponytail,
        HairCut.Bun => HairStyle.Bun,
        _ => HairStyle.Bald,
    };
}
