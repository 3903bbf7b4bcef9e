using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// The teams in a knock-out draw of eight. Round 0 holds the eight quarter-finalists, round 1 the four semi-finalists,
/// round 2 the two finalists and round 3 the winner; a slot that nobody has reached yet stays an empty well.
/// </summary>
public sealed class BracketSlots : Component
{
    public const int Rounds = 4;

    readonly Slot[][] slots;

    internal BracketSlots(Slot[][] slots) => this.slots = slots;

    internal sealed record Slot(SceneObject Object, UiPanel Face, UiImage Flag, UiText Name, bool Winner);

    /// <summary>The user's team, whose slots are marked wherever it has got to.</summary>
    public string? UserTeam
    {
        get;
        set
        {
            field = value;
            foreach (var slot in slots.SelectMany(static round => round))
            {
                Restyle(slot);
            }
        }
    }

    public static int SlotsIn(int round) => round is >= 0 and < Rounds ? 8 >> round : throw new ArgumentOutOfRangeException(nameof(round));

    /// <summary>The team in a slot, or null while it is empty.</summary>
    public string? TeamAt(int round, int slot) => At(round, slot).Name.Value is { Length: > 0 } team ? team : null;

    /// <summary>Puts a team into a slot with its flag; null empties it again.</summary>
    public void Fill(int round, int slot, string? team)
    {
        var into = At(round, slot);
        into.Name.Value = team ?? "";
        if (team is null)
        {
            into.Flag.Picture = null;
            into.Flag.Tint = Palette.Line;
        }
        else
        {
            Kit.ShowFlag(into.Flag, team);
        }

        Restyle(into);
    }

    /// <summary>The slot's object, for a screen that wants to point at it or animate it.</summary>
    public SceneObject SlotObject(int round, int slot) => At(round, slot).Object;

    Slot At(int round, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, SlotsIn(round));
        return slots[round][slot];
    }

    void Restyle(Slot slot)
    {
        var team = slot.Name.Value;
        slot.Face.Look = team.Length == 0 ? Styles.Inset
            : team == UserTeam ? Styles.RowHighlighted
            : slot.Winner ? new PanelLook(Palette.Coins.Darker(0.45f), Palette.Coins.Darker(0.62f), Palette.Coins.WithAlpha(0.8f))
            : Styles.Row;
        slot.Flag.Object.Active = team.Length > 0;
    }
}
