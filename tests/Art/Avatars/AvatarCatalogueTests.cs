/*
 * Checks that the catalogue holds nine avatars, that none renders blank, and that they differ both
 * in pixels and in data.
 */
using SkiaSharp;
using Strivo.Art.Avatars;

namespace Strivo.Tests.Art.Avatars;

public class AvatarCatalogueTests
{
    [Fact]
    public void NineDistinctFacesRenderAndSurviveARoundFrame()
    {
        Assert.Equal(9, AvatarCatalogue.All.Count);
        var sheet = new ContactSheet("avatars", 256, 256, 5, new SKColor(0x0B, 0x15, 0x30));
        foreach (var avatar in AvatarCatalogue.All)
            sheet.Add(avatar.Picture, avatar.Name);
        Assert.Empty(sheet.Render());
        Assert.Equal(9, AvatarCatalogue.All.Select(avatar => Pixels.Hash(avatar.Picture, 64, 64)).Distinct().Count());
        // Compares skin and hair as a pair, so two avatars may share one of them but not both.
        Assert.Equal(9, AvatarCatalogue.All.Select(avatar => (avatar.Skin, avatar.Hair)).Distinct().Count());
    }
}
