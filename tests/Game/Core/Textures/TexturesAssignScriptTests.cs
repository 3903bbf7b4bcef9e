/*
 * Tests the texture catalogue: its lists of kits, flags and balls, the opponent's kit, and the
 * materials that show the saved selections. The first kit depends on ControllerScript.team1Name,
 * so the constructor clears that static and Dispose puts it back around each test case. Most tests
 * spawn a catalogue through Catalogue() inside an open session, and those that depend on its
 * startup run a frame before reading it. Selections come from Prefs, where "ShirtPanel_" holds the
 * index of the user's shirt.
 */
using Strivo.Art.Balls;
using Strivo.Art.Figures;
using Strivo.Art.Flags;
using Strivo.Art.Kits;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;

namespace Strivo.Tests.Game.Core.Textures;

[Collection(GameStatics.Name)]
public sealed class TexturesAssignScriptTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the name before it is
    /// set to null.
    /// </summary>
    readonly string? team = ControllerScript.team1Name;

    // Without a team the first kit is the catalogue's black one, so each colour stands at its own index.
    public TexturesAssignScriptTests() => ControllerScript.team1Name = null;

    // The catalogue and the teams' names are process statics that other tests read.
    public void Dispose()
    {
        GameConstants.itemCatalogue = null;
        ControllerScript.team2Name = "Brazil";
        ControllerScript.team1Name = team;
    }

    static TexturesAssignScript Catalogue() => Stage.Spawn(new SceneObject("Textures")).Add(new TexturesAssignScript());

    /// <summary>
    /// Gives the position in KitDesigns.All, which is what "ShirtPanel_" stores, or -1 for a colour
    /// that has no kit there.
    /// </summary>
    static int IndexOf(KitColor color) => KitDesigns.All.ToList().FindIndex(kit => kit.Color == color);

    /// <summary>
    /// The pairs cover an opponent whose own kit is free, one whose kit the user already wears, and
    /// names that match no kit colour.
    /// </summary>
    public static TheoryData<KitColor, string> Matchups => new()
    {
        { KitColor.Black, "France" },
        { KitColor.France, "France" },
        { KitColor.Blue, "Saudi Arabia" },
        { KitColor.SaudiaArabia, "Saudi Arabia" },
        { KitColor.Red, "Argentina" },
        { KitColor.White, "Germany" },
        { KitColor.Germany, "Germany" },
        { KitColor.Yellow, "Brazil" },
        { KitColor.Brazil, "Brazil" },
        { KitColor.USA, "USA" },
    };

    [Theory]
    [MemberData(nameof(Matchups))]
    public void TheOpponentNeverWearsTheUsersColourAndWearsItsOwnKitWhenItCan(KitColor own, string opponent)
    {
        // The plain kit is drawn at random, so each pair is repeated with twenty seeds; a single
        // lucky draw could hide a clash.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var session = new Session(seed);
            Prefs.SetInt("ShirtPanel_", IndexOf(own));
            ControllerScript.team2Name = opponent;
            var kit = Catalogue().GetTeamKitForOpponent();

            var colour = KitDesigns.All[kit].Color;
            Assert.NotEqual(own, colour);
            // Black against France expects the French kit. France against France must fall back on
            // a plain one, at index 0 to 5. "Saudi Arabia" does the same, since its space keeps it
            // from equalling any KitColor name.
            if (own.ToString() != opponent && KitDesigns.All.Any(design => design.Color.ToString() == opponent))
                Assert.Equal(opponent, colour.ToString());
            else
                Assert.True(kit < 6, $"{opponent} against {own} drew {colour}");
        }
    }

    /// <summary>
    /// The first kit wears the user's team's colours and counts as the plain colour it is nearest, so an opponent without a kit
    /// of its own is never drawn the plain one that looks like it; and the catalogue's lists follow a change of team.
    /// </summary>
    [Fact]
    public void TheHomeKitCountsAsTheColourItLooksLike()
    {
        using var session = new Session(3);
        var catalogue = Catalogue();
        ControllerScript.team1Name = "Argentina";
        Prefs.SetInt("ShirtPanel_", 0);
        // Canada has no kit of its own, which forces the random draw among the plain ones.
        ControllerScript.team2Name = "Canada";
        Assert.Equal(KitColor.Blue, catalogue.kits[0]._kitColor);
        Assert.Same(NationalKits.For("Argentina")!.ShirtIcon, catalogue.Sprite_Kit[0]);
        // Argentina's shirt counts as blue, so blue must stay out of every draw; thirty tries make
        // a missed exclusion likely to show.
        for (var draw = 0; draw < 30; draw++)
        {
            Assert.NotEqual(KitColor.Blue, catalogue.kits[catalogue.GetTeamKitForOpponent()]._kitColor);
        }

        ControllerScript.team1Name = "Brazil";
        // The same catalogue object must now give Brazil's texture, so its first entry cannot be
        // fixed when the catalogue is spawned.
        Assert.Same(KitDesigns.Catalogue[(int)KitColor.Brazil].Texture, catalogue.kits[0]._kitTexture);
    }

    [Fact]
    public void EveryTeamHasAFlagAndAnUnknownNameLogsTheExactError()
    {
        using var session = new Session { ToleratesErrors = true };
        var catalogue = Catalogue();
        session.RunFrame();

        // Checked before the unknown name, so that the empty error log proves that none of the
        // real names was missed.
        Assert.All(TeamFlags.Names, name => Assert.Same(TeamFlags.For(name), catalogue.GetFlag(name)));
        Assert.Empty(session.Logger.Errors);
        Assert.Null(catalogue.GetFlag("Atlantis"));
        // The message runs the name straight into "Please" without a space, and the comparison is
        // exact, so tidying the text breaks this test.
        Assert.Equal(["There is no Flag with the name AtlantisPlease use correct format/name"], session.Logger.Errors);
    }

    [Fact]
    public void TheCatalogueMatchesTheArtAndOffersItselfToTheGifts()
    {
        using var session = new Session();
        var catalogue = Catalogue();
        session.RunFrame();

        KitColor[] plain = [KitColor.Black, KitColor.Blue, KitColor.Green, KitColor.Red, KitColor.White, KitColor.Yellow];
        Assert.Equal(plain, catalogue.othersKit.Select(kit => kit._kitColor));
        // Holds from the first entry on only because the constructor cleared the user's team; with
        // a team set, entry 0 takes on that team's colour.
        Assert.Equal(KitDesigns.All.Select(kit => kit.Color), catalogue.kits.Select(kit => kit._kitColor));
        Assert.Same(catalogue, GameConstants.itemCatalogue);
        // Shirts, shorts and shoes share one list of designs, so the three counts are equal; only
        // the skins are counted from the heads.
        Assert.Equal(
            (KitDesigns.All.Count, KitDesigns.All.Count, KitDesigns.All.Count, Heads.All.Count),
            (GameConstants.itemCatalogue!.Kits, GameConstants.itemCatalogue.Shorts, GameConstants.itemCatalogue.Shoes, GameConstants.itemCatalogue.Skins));
        Assert.Equal(BallDesigns.All.Count, catalogue.ballsTextures.Count);
        Assert.Equal(1, GameConstants.GetPlayerDefaultTextture());
    }

    [Fact]
    public void ASecondCatalogueRemovesItselfAndTheMaterialsShowTheSavedSelections()
    {
        using var session = new Session();
        var first = Catalogue();
        // Both are spawned before any frame runs. The first must stay the instance, and the later
        // one must destroy its own object.
        var second = Catalogue();
        session.RunFrame();
        Assert.True(second.Object.IsDestroyed);
        Assert.Same(first, TexturesAssignScript.instance());

        // The selections are written after the catalogue's first frame, so setDefaultTextures has
        // to read them afresh. Each key gets a different value, so two keys mixed up would show.
        foreach (var (key, value) in new[] { ("ShirtPanel_", 3), ("ShortPanel_", 5), ("ShoePanel_", 7), ("SkinPanel_", 2), ("Stadiums_", 1) })
            Prefs.SetInt(key, value);
        first.setDefaultTextures();

        Assert.Equal((3, 5, 7, 2, 1), (first.ShirtKit, first.ShortsKit, first.ShoesKit, first.SkinIndex, first.StadiumIndex));
        Assert.Same(KitDesigns.All[3].Texture, first.playerMat.Texture);
        Assert.Same(KitDesigns.All[5].Texture, first.playerShortsMat.Texture);
        Assert.Same(KitDesigns.All[7].Texture, first.PlayerShoeMaterial.Texture);
        Assert.Same(Heads.All[2].SkinTexture, first.PlayerSkinMaterial.Texture);
    }
}
