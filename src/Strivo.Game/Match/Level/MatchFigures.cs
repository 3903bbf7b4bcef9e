using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Level;

/// <summary>
/// The art's footballers for a match: the user's side in the kit the user chose, the computer's in the kit that never
/// clashes with it, keepers in the keepers' kits, and heads from the rosters that never repeat within a side. The user's
/// own footballer, the first one he controls, wears the head the user chose.
/// </summary>
public sealed class MatchFigures : IFootballerFigures
{
    /// <summary>The user's own footballer: the kick-off taker, whom the user controls first.</summary>
    public const int OwnFootballer = 1;

    readonly KitDesign userKit;
    readonly KitDesign computerKit;
    readonly Head[] userHeads;
    readonly Head[] computerHeads;

    /// <summary>Reads the choices once, when the match is built, so that every figure of a side agrees.</summary>
    public MatchFigures()
        : this(TexturesAssignScript.instance()?.GetTeamKitForOpponent() ?? 0)
    {
    }

    /// <param name="opponentKit">The catalogue's kit for the computer's side; a kit like the user's gives way to another.</param>
    public MatchFigures(int opponentKit)
    {
        var kits = KitDesigns.All;
        userKit = OwnLook.Kit;
        var opponent = kits[Wrap(opponentKit, kits.Count)];

        // The catalogue compares with the shirt it keeps; the user wears the kit of the home screen, so check again.
        computerKit = opponent.Color != userKit.Color ? opponent : kits.First(kit => kit.Color != userKit.Color);

        // Kept as the opponent's kit, so that what follows the match (its shoot-out, the crowd) dresses them alike.
        var worn = computerKit;
        GameConstants.setUniformOpponent(Enumerable.Range(0, kits.Count).First(index => kits[index] == worn));
        var rosters = PlayerDataManager.instance();
        userHeads = Side(rosters?.curTeam, own: OwnLook.Head, offset: 0);
        computerHeads = Side(rosters?.cur_OppTeam, own: null, offset: 3);
    }

    public KitDesign UserKit => userKit;

    public KitDesign ComputerKit => computerKit;

    public SceneObject Build(bool userSide, int index, AnimatorController controller) =>
        Art.Figures.Footballers.Build(Competitions.Women.EventManager.FootballerKind, new FigureLook((userSide ? userHeads : computerHeads)[index % Formation.Size], userSide ? userKit : computerKit), controller);

    public SceneObject BuildKeeper(bool userSide, AnimatorController controller)
    {
        // A head that neither side's outfield wears, so no keeper looks like a footballer in front of him.
        var used = userHeads.Concat(computerHeads).ToHashSet();
        var free = Heads.All.Where(head => !used.Contains(head)).ToList();
        var head = free.Count > 0 ? free[Chance.Range(0, free.Count)] : Heads.All[Chance.Range(0, Heads.All.Count)];
        return Art.Figures.Footballers.Build(FigureKind.Goalkeeper, new FigureLook(head, KitDesigns.Goalkeepers[userSide ? 0 : 1]), controller);
    }

    public SceneObject BuildReferee(AnimatorController controller) => Art.Figures.Footballers.BuildReferee(controller);

    /// <summary>Each footballer's head from his roster entry, moved on to the next unused head where two would repeat.</summary>
    static Head[] Side(PlayerDataManager.TeamsData? roster, Head? own, int offset)
    {
        var heads = new Head[Formation.Size];
        var used = new HashSet<Head>();
        if (own is not null)
        {
            heads[OwnFootballer] = own;
            used.Add(own);
        }

        for (var i = 0; i < heads.Length; i++)
        {
            if (heads[i] is not null)
            {
                continue;
            }

            var wanted = roster is { } team && i < team.playerNames.Length ? (int)team.playerNames[i].skinType : (i * 7) + offset;
            var head = Heads.Of(wanted);
            for (var step = 1; used.Contains(head) && step <= Heads.All.Count; step++)
            {
                head = Heads.Of(wanted + step);
            }

            heads[i] = head;
            used.Add(head);
        }

        return heads;
    }

    static int Wrap(int index, int count) => (uint)index < (uint)count ? index : 0;
}
