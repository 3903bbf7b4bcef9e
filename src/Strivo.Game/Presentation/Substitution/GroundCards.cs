using Strivo.Art.Theme;
using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// A pitch card: the footballer who plays a slot of the formation, his face, name and role. It glides to its marker
/// when the formation changes, and takes a bench card dropped on it as a swap.
/// </summary>
public sealed class GroundCards : Component
{
    const float GlideSeconds = 2;
    const float GlideRate = 5;
    const float HoverScale = 1.15f;

    internal UiImage img_Card = null!;
    internal UiText txt_name = null!;
    internal UiText txt_FielderType = null!;
    internal UiPanel face = null!;
    internal UiDropTarget target = null!;

    /// <summary>Whom the swaps are reported to; a board that offers no dragging leaves it unset.</summary>
    internal SubstituteMenuListener? menu;

    /// <summary>The footballer on the card; a swap moves him with his name, face and skin.</summary>
    public PlayerData? player;

    /// <summary>The skin type of the card's footballer; it moves with him in a swap, so that the save keeps his head.</summary>
    public int curPlayerType;

    /// <summary>The roster slot that the card stands for, which a swap never changes.</summary>
    public int index_Subs;

    public GroundPlayerType? cur_Position;
    public bool canMove;

    /// <summary>The card's size at rest; a smaller board shows smaller cards.</summary>
    public float restScale = 1;
    public float timer = GlideSeconds;

    UiRect Rect => Object.Require<UiRect>();

    public void Show(PlayerData footballer, int index)
    {
        player = footballer;
        index_Subs = index;
        curPlayerType = (int)footballer.skinType;
        PlayerSkinSprites.Show(footballer, img_Card, txt_name);
    }

    /// <summary>Takes a marker: its role's letter and colour, and a glide there unless <paramref name="snap"/>.</summary>
    public void Place(GroundPlayerType marker, bool snap)
    {
        cur_Position = marker;
        var (letter, color) = RoleOf(marker.GetPlayerType());
        txt_FielderType.Value = letter;
        txt_FielderType.Color = color.Lightness > 0.55f ? Palette.Night : Palette.Text;
        txt_FielderType.Object.Parent?.Get<UiImage>()?.Tint = color;
        SetMovemnet();
        if (snap)
        {
            ChangePos();
        }
    }

    /// <summary>Each role keeps its hue in the theme's own tones: the pure primaries glared, and white on pure blue hardly read.</summary>
    public static (string Letter, Color Color) RoleOf(GroundPlayerType.PlayerFieldType type) => type switch
    {
        GroundPlayerType.PlayerFieldType.GoalKeeper => ("GK", Palette.Go),
        GroundPlayerType.PlayerFieldType.Defender => ("D", Palette.Coins),
        GroundPlayerType.PlayerFieldType.MidFielder => ("M", Palette.Danger),
        _ => ("F", Palette.Energy),
    };

    public void ChangePos()
    {
        if (cur_Position is { } marker)
        {
            Rect.AnchorMin = Rect.AnchorMax = marker.Position;
        }
    }

    public void SetMovemnet()
    {
        canMove = true;
        timer = GlideSeconds;
    }

    /// <summary>A bench card dropped here: the two footballers change places, and the board hears of it.</summary>
    public void Take(Substitute bench)
    {
        if (player is null || bench.player is null)
        {
            return;
        }

        var entry = new SubstituteMenuListener.SubstitutionIndexes(index_Subs, bench.index_Subs, txt_name.Value, bench.txt_name.Value);
        var (mine, theirs) = (player, bench.player);
        Show(theirs, index_Subs);
        bench.Show(mine, bench.index_Subs);
        menu?.AddSubstitutions(entry);
    }

    protected override void OnCreated() => target.Dropped += dropped =>
    {
        if (dropped.Payload is Substitute bench)
        {
            Take(bench);
        }
    };

    protected override void OnFrame()
    {
        var dragging = target.IsHovered;
        face.Look = dragging ? new PanelLook(Palette.Danger, Palette.Danger.Darker(0.2f), Palette.Text) : Styles.Card;
        var scale = Object.LocalScale.X;
        var wanted = restScale * (dragging ? HoverScale : 1);
        Object.LocalScale = new Vector3(scale + (wanted - scale) * Math.Clamp(GlideRate * Time.RealDelta, 0, 1));
        if (!canMove || cur_Position is not { } marker)
        {
            return;
        }

        timer -= 1.2f * Time.RealDelta;
        var step = Math.Clamp(GlideRate * Time.RealDelta, 0, 1);
        Rect.AnchorMin = Rect.AnchorMax = Vector2.Lerp(Rect.AnchorMin, marker.Position, step);
        if (timer < 0)
        {
            canMove = false;
            ChangePos();
        }
    }
}
