/*
 * Builds the match with its real figures from a saved kit and skin, then checks what each side and
 * the two keepers wear. The choice is written to Prefs before MatchFigures is made, and the kits
 * it reports are compared with those found on the footballers.
 */
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Level;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Tests.Game.Match.Level;

public sealed class MatchFiguresTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 7)]
    public void Both_sides_and_keepers_wear_their_kits_and_one_animator_each(int userKit, int userSkin)
    {
        using var session = new Session();
        foreach (var part in new[] { "ShirtPanel_", "ShortPanel_", "ShoePanel_" })
        {
            Prefs.SetInt(part, userKit);
        }

        Prefs.SetInt("SkinPanel_", userSkin);
        var figures = new MatchFigures();
        var root = Stage.Spawn(MatchContent.Build(figures));
        var referee = root.GetInChildren<CoreGame>()!;

        Assert.Equal(WelcomeFigure.SelectedKit, figures.UserKit);
        Assert.NotEqual(figures.UserKit.Color, figures.ComputerKit.Color);
        foreach (var (side, kit) in new[] { (referee.players, figures.UserKit), (referee.opponents, figures.ComputerKit) })
        {
            Assert.Equal(Formation.Size, side.Count);
            var parts = side.Select(footballer => footballer.Require<FigureParts>()).ToList();
            // Compares references, so a second kit that merely looked the same would fail.
            Assert.All(parts, part => Assert.Same(kit, part.Kit));
            // Heads must differ within a side only; the two sides may share some.
            Assert.Equal(side.Count, parts.Select(part => part.Head).Distinct().Count());
        }

        // With the heads in a side all different, no team mate can wear the face the user chose.
        Assert.Same(Heads.Of(userSkin), referee.players[MatchFigures.OwnFootballer].Require<FigureParts>().Head);
        Assert.Same(KitDesigns.Goalkeepers[0], referee.goalKeeperOwn!.Require<FigureParts>().Kit);
        Assert.Same(KitDesigns.Goalkeepers[1], referee.goalKeeperOpponent!.Require<FigureParts>().Kit);

        var everyone = referee.players.Concat(referee.opponents).Append(referee.goalKeeperOwn).Append(referee.goalKeeperOpponent).ToList();
        // The keepers are not in the side lists, so ten a side makes 22 figures.
        Assert.Equal((2 * Formation.Size) + 2, everyone.Count);
        Assert.All(everyone, figure => Assert.Single(figure.GetAllInChildren<Animator>()));
        Assert.All(everyone, figure => Assert.All(figure.GetAllInChildren<SkinnedRenderer>(), renderer => Assert.NotNull(renderer.FarMesh)));
    }
}
