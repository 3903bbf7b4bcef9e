/*
 * Checks the kit catalogue, the goalkeepers' kits and the national kits: their order, their
 * pictures and the layout of their texture. KitDesigns.All is the catalogue with its first entry
 * chosen by the static HomeTeam, so the test that sets HomeTeam has to restore it and the class
 * shares a collection with other tests that touch statics. Likeness is judged by hashing rendered
 * pixels, which catches two kits that are separate objects but look the same.
 */
using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Tests.Art.Kits;

// The first kit follows the user's team, a static that the game's tests share.
[Collection(Strivo.Tests.Game.Core.GameStatics.Name)]
public class KitDesignsTests
{
    /// <summary>
    /// Keep these in ascending KitColor order: they are compared in sequence with the catalogue
    /// positions of the plain kits.
    /// </summary>
    static readonly KitColor[] Plain = [KitColor.Black, KitColor.Blue, KitColor.Green, KitColor.Red, KitColor.White, KitColor.Yellow];

    static IEnumerable<KitDesign> Every => KitDesigns.Catalogue.Concat(KitDesigns.Goalkeepers).Concat(NationalKits.Teams.Select(team => NationalKits.For(team)!));

    [Fact]
    public void TheCatalogueIsInKitColorOrderWithThePlainKitsAtTheirIndices()
    {
        Assert.Equal(18, KitDesigns.Catalogue.Count);
        Assert.Equal(Enum.GetValues<KitColor>(), KitDesigns.Catalogue.Select(kit => kit.Color));
        // Each plain colour's numeric value must equal its kit's position, which lets other code
        // index the catalogue by casting a KitColor.
        Assert.Equal(Plain.Select(color => (int)color), KitDesigns.Catalogue.Select((kit, index) => (kit, index)).Where(k => k.kit.IsPlain).Select(k => k.index));
        Assert.All(KitDesigns.Catalogue.Where(kit => kit.IsPlain), kit => Assert.Equal(ShirtPattern.Plain, kit.Pattern));
    }

    /// <summary>
    /// Whichever team the user plays for, the first kit is that team's own: the catalogue's kit for a team that has one there,
    /// else its national colours, labelled with the plain colour its shirt is nearest so that no opponent is drawn a look-alike.
    /// </summary>
    [Fact]
    public void EveryTeamStartsInItsOwnColours()
    {
        // HomeTeam is static, so the old value is put back in the finally block even when an
        // assertion throws half way through the teams.
        var before = KitDesigns.HomeTeam;
        try
        {
            var homes = new Dictionary<KitDesign, string>();
            foreach (var team in Strivo.Art.Flags.TeamFlags.Names)
            {
                KitDesigns.HomeTeam = team;
                var home = KitDesigns.All[0];
                Assert.Same(NationalKits.For(team), home);
                // Only the first entry may follow the home team; the others stay the catalogue's
                // own, in the same order.
                Assert.Equal(KitDesigns.Catalogue.Skip(1), KitDesigns.All.Skip(1));
                // FirstOrDefault gives the zero-valued colour when no name matches, so the name is
                // compared again to tell a real match from that default. The Replace is needed
                // because the enum spells one team differently: "Saudi Arabia" becomes
                // "SaudiaArabia" before both comparisons.
                if (Enum.GetValues<KitColor>().FirstOrDefault(color => color.ToString() == team.Replace("Saudi Arabia", "SaudiaArabia")) is var own && own.ToString() == team.Replace("Saudi Arabia", "SaudiaArabia"))
                {
                    Assert.Same(KitDesigns.Catalogue[(int)own], home);
                }
                else
                {
                    // A team with no catalogue kit must be labelled with the plain colour whose
                    // shirt is closest in RGB; on a tie MinBy keeps the one listed first in Plain.
                    var nearest = Plain.MinBy(color => Distance(KitDesigns.Catalogue[(int)color].Shirt, home.Shirt));
                    Assert.True(nearest == home.Color, $"{team}'s shirt is nearest {nearest}, not {home.Color}.");
                }

                // A kit already worn by another team fails, unless the earlier wearer is
                // "Australia" or the present one is "Austrailia", the two spellings that may share
                // a kit.
                Assert.False(homes.TryGetValue(home, out var other) && other != "Australia" && team != "Austrailia", $"{team} wears {other}'s kit.");
                homes.TryAdd(home, team);
            }

            // The distinct home kits must be exactly as many as the non-plain catalogue kits and
            // the national kits together, so none of those may go unused as a home kit.
            Assert.Equal(KitDesigns.Catalogue.Count(kit => !kit.IsPlain) + NationalKits.Teams.Count, homes.Count);
            KitDesigns.HomeTeam = null;
            Assert.Same(KitDesigns.Catalogue[0], KitDesigns.All[0]);
        }
        finally
        {
            KitDesigns.HomeTeam = before;
        }
    }

    [Fact]
    public void ANumberedKitDiffersOnlyInItsNumber()
    {
        var kit = KitDesigns.Catalogue[12];
        Assert.Same(kit, kit.Numbered(kit.Number));
        // Asking twice for the same number must return the same object, so repeated calls do not
        // build new kits.
        Assert.Same(kit.Numbered(7), kit.Numbered(7));
        Assert.Equal((kit.Shirt, kit.Shorts, kit.Socks, kit.Pattern, 7), (kit.Numbered(7).Shirt, kit.Numbered(7).Shorts, kit.Numbered(7).Socks, kit.Numbered(7).Pattern, kit.Numbered(7).Number));
        Assert.NotEqual(Pixels.Hash(kit.Texture, 128, 128), Pixels.Hash(kit.Numbered(7).Texture, 128, 128));
    }

    /// <summary>
    /// The squared distance is enough, because leaving out the root does not change which colour is
    /// nearest.
    /// </summary>
    static float Distance(Color a, Color b) => (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);

    [Fact]
    public void KeepersHaveLongSleevesAndGlovesAndOutfieldKitsHaveNeither()
    {
        Assert.Equal(2, KitDesigns.Goalkeepers.Count);
        Assert.All(KitDesigns.Goalkeepers, kit => Assert.True(kit.LongSleeves && kit.Gloves is not null));
        Assert.All(Every.Except(KitDesigns.Goalkeepers), kit => Assert.False(kit.LongSleeves || kit.Gloves is not null));
        // The glove region of a keeper's texture is painted; an outfield kit leaves it empty.
        using var keeper = KitDesigns.Goalkeepers[0].Texture.Rasterize(KitLayout.Size, KitLayout.Size);
        using var outfield = KitDesigns.Catalogue[0].Texture.Rasterize(KitLayout.Size, KitLayout.Size);
        // The textures are rasterized at KitLayout.Size, so layout coordinates can be used
        // directly as pixel positions.
        var glove = new SKPointI(KitLayout.Gloves.MidX, KitLayout.Gloves.MidY);
        Assert.Equal(255, keeper.GetPixel(glove.X, glove.Y).Alpha);
        Assert.Equal(0, outfield.GetPixel(glove.X, glove.Y).Alpha);
    }

    /// <summary>The catalogue's kits differ in every picture; a team's home kit may share shorts or boots, but never its shirt.</summary>
    [Fact]
    public void NoTwoKitsLookAlikeInTextureOrIcon()
    {
        var catalogue = KitDesigns.Catalogue.Concat(KitDesigns.Goalkeepers).ToList();
        // Each row pairs a set of kits with the picture to compare; the national kits are left out
        // of the shorts and boots rows, where sharing is allowed.
        foreach (var (kits, look) in new (IReadOnlyList<KitDesign>, Func<KitDesign, Picture>)[]
            { (Every.ToList(), kit => kit.Texture), (Every.ToList(), kit => kit.ShirtIcon), (catalogue, kit => kit.ShortsIcon), (catalogue, kit => kit.BootsIcon) })
        {
            var hashes = kits.Select(kit => Pixels.Hash(look(kit), 128, 128)).ToList();
            Assert.Equal(hashes.Count, hashes.Distinct().Count());
        }
    }

    [Fact]
    public void TheRegionsTileTheTextureWithoutOverlap()
    {
        SKRectI[] regions = [KitLayout.ShirtFront, KitLayout.ShirtBack, KitLayout.Sleeves, KitLayout.Shorts, KitLayout.Socks, KitLayout.Gloves, KitLayout.Boots];
        // Equal area alone would not prove a tiling; together with the checks that each region
        // lies inside the texture and that no two overlap, it rules out gaps.
        Assert.Equal(KitLayout.Size * KitLayout.Size, regions.Sum(region => region.Width * region.Height));
        Assert.All(regions, region => Assert.True(SKRectI.Create(KitLayout.Size, KitLayout.Size).Contains(region)));
        for (var i = 0; i < regions.Length; i++)
        {
            // Starting at i + 1 visits each pair once and never compares a region with itself.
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
