using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Tests.Art.Kits;

public class KitDesignsTests
{
    static IEnumerable<KitDesign> Every => KitDesigns.All.Concat(KitDesigns.Goalkeepers);

    [Fact]
    public void TheCatalogueIsInKitColorOrderWithThePlainKitsAtTheirIndices()
    {
        Assert.Equal(18, KitDesigns.All.Count);
        Assert.Equal(Enum.GetValues<KitColor>(), KitDesigns.All.Select(kit => kit.Color));
        KitColor[] plain = [KitColor.Black, KitColor.Blue, KitColor.Green, KitColor.Red, KitColor.White, KitColor.Yellow];
        Assert.Equal(plain.Select(color => (int)color), KitDesigns.All.Select((kit, index) => (kit, index)).Where(k => k.kit.IsPlain).Select(k => k.index));
        Assert.All(KitDesigns.All.Where(kit => kit.IsPlain), kit => Assert.Equal(ShirtPattern.Plain, kit.Pattern));
    }

    [Fact]
    public void KeepersHaveLongSleevesAndGlovesAndOutfieldKitsHaveNeither()
    {
        Assert.Equal(2, KitDesigns.Goalkeepers.Count);
        Assert.All(KitDesigns.Goalkeepers, kit => Assert.True(kit.LongSleeves && kit.Gloves is not null));
        Assert.All(KitDesigns.All, kit => Assert.False(kit.LongSleeves || kit.Gloves is not null));
        // The glove region of a keeper's texture is painted; an outfield kit leaves it empty.
        using var keeper = KitDesigns.Goalkeepers[0].Texture.Rasterize(KitLayout.Size, KitLayout.Size);
        using var outfield = KitDesigns.All[0].Texture.Rasterize(KitLayout.Size, KitLayout.Size);
        var glove = new SKPointI(KitLayout.Gloves.MidX, KitLayout.Gloves.MidY);
        Assert.Equal(255, keeper.GetPixel(glove.X, glove.Y).Alpha);
        Assert.Equal(0, outfield.GetPixel(glove.X, glove.Y).Alpha);
    }

    [Fact]
    public void NoTwoKitsLookAlikeInTextureOrIcon()
    {
        foreach (var look in new Func<KitDesign, Picture>[] { kit => kit.Texture, kit => kit.ShirtIcon, kit => kit.ShortsIcon, kit => kit.BootsIcon })
        {
            var hashes = Every.Select(kit => Pixels.Hash(look(kit), 128, 128)).ToList();
            Assert.Equal(hashes.Count, hashes.Distinct().Count());
        }
    }

    [Fact]
    public void TheRegionsTileTheTextureWithoutOverlap()
    {
        SKRectI[] regions = [KitLayout.ShirtFront, KitLayout.ShirtBack, KitLayout.Sleeves, KitLayout.Shorts, KitLayout.Socks, KitLayout.Gloves, KitLayout.Boots];
        Assert.Equal(KitLayout.Size * KitLayout.Size, regions.Sum(region => region.Width * region.Height));
        Assert.All(regions, region => Assert.True(SKRectI.Create(KitLayout.Size, KitLayout.Size).Contains(region)));
        for (var i = 0; i < regions.Length; i++)
        {
            for (var j = i + 1; j < regions.Length; j++)
                Assert.False(regions[i].IntersectsWith(regions[j]), $"Regions {i} and {j} overlap.");
        }
    }

    [Fact]
    public void EveryKitRendersOnTheContactSheets()
    {
        var textures = new ContactSheet("kit-textures", 256, 256, 5, new SKColor(0x0B, 0x15, 0x30));
        var icons = new ContactSheet("kit-icons", 128, 128, 9, new SKColor(0x16, 0x26, 0x4D));
        foreach (var kit in Every)
        {
            textures.Add(kit.Texture, kit.Name);
            icons.Add(kit.ShirtIcon, kit.Name).Add(kit.ShortsIcon, "").Add(kit.BootsIcon, "");
        }
        Assert.Empty(textures.Render());
        Assert.Empty(icons.Render());
    }
}
