/*
 * Builds the lobby screen's object tree and wires it to a single MultiplayerMenu. Build creates
 * that menu first, and as the widgets are made, their out arguments and As calls store them in its
 * fields. Side runs once for each contestant and files its card's widgets under the user's or the
 * opponent's fields. The buttons call back into the same menu, which joins the screen's root last,
 * once its fields are filled.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Lobby;

/// <summary>The lobby's template: the user and the opponent face to face, the pot and the status between them, the ways on below.</summary>
public static class MultiplayerMenuTemplate
{
    /// <summary>
    /// Two cards of 320 and the 300 wide status label take 940 of the stage's 1100, which leaves
    /// 160 for the row's two gaps.
    /// </summary>
    const float SideWidth = 320;
    /// <summary>
    /// Used for width and height, and halved for the corner radius: 88 on a 176 square makes the
    /// picture a circle.
    /// </summary>
    const float AvatarSize = 176;

    public static SceneObject Build()
    {
        // Must exist before the tree, since the out arguments write into its fields and the
        // buttons bind to its methods.
        var menu = new MultiplayerMenu();
        return Screen("MultiplayerMenu", Layers.Screen,
            Backdrop(),
            new SceneObject("Stage").With(new UiRect(1100, 560), new UiStack(vertical: true, Metrics.Section) { CrossAlign = UiAlign.Center }).With(
                SceneHeading("PENALTY LOBBY", TypeScale.Heading, Palette.Text, out _, width: 1100, height: 56),
                Row(Metrics.Section,
                    Side(menu, user: true),
                    Column(Metrics.Gap,
                        Label("VS", TypeScale.Display, Palette.Coins, out menu.txt_vsText, width: 260, height: 88, translated: false),
                        new SceneObject("Pot").With(new UiRect(220, 64), new UiPanel(Styles.Inset, 32),
                            new UiStack(vertical: false, Metrics.Grid) { CrossAlign = UiAlign.Center, Padding = new UiEdges(16, 8) }).With(
                            Image(Icon.Coin, 36, 36),
                            Label("0", TypeScale.Title, Palette.Coins, out menu.txt_CollectCoins, width: 140, height: 40, translated: false)),
                        Label("", TypeScale.Title, Palette.Text, out menu.txt_Status, width: 300, height: 48, translated: false)),
                    Side(menu, user: false)),
                Row(Metrics.Gap,
                    Button(MultiplayerMenu.ChangeAvatarLabel, menu.ChangeAvatar, Key.C, width: 260).As(out menu.btn_changeAvatar),
                    PrimaryButton(MultiplayerMenu.RematchLabel, menu.Rematch, Key.Enter, width: 260).As(out menu.btn_Rematch),
                    DangerButton(MultiplayerMenu.HomeLabel, menu.Home, Key.H, width: 220).As(out menu.btn_Home))),
            // Hung below the winner's name: its spot takes no height in the card, so that a chat bubble still fits.
            new SceneObject("Trophy").With(new UiRect(64, 64), new UiImage(Icon.Trophy) { Tint = Palette.Coins }).At(0, 36).As(out menu.winnerTrophy).Hidden())
            .With(menu);
    }

    /// <summary>
    /// Both cards share one layout; the flag only picks the object's name and the menu fields that
    /// receive the widgets.
    /// </summary>
    static SceneObject Side(MultiplayerMenu menu, bool user)
    {
        // Locals hold the widgets while the card is built, because which menu fields they belong
        // to is settled only afterwards.
        UiImage avatar, flag;
        UiText name, message;
        SceneObject bubble, spot;
        var side = new SceneObject(user ? "Player" : "Opponent").With(new UiRect(SideWidth, 340), new UiPanel(Styles.Card, Metrics.CardRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Bubble").With(new UiRect(240, 40), new UiPanel(new PanelLook(Palette.Text), 20)).With(
                Label("", TypeScale.Tag, Palette.Night, out message, width: 228, height: 32, translated: false)).As(out bubble).Hidden(),
            new SceneObject("Avatar").With(new UiRect(AvatarSize, AvatarSize), avatar = new UiImage(Palette.Panel) { CornerRadius = AvatarSize / 2 }),
            Row(Metrics.Grid,
                new SceneObject("Flag").With(new UiRect(48, 32), flag = new UiImage(Palette.Line) { CornerRadius = 4 }),
                Label("", TypeScale.Title, Palette.Text, out name, width: 220, height: 40, translated: false)),
            new SceneObject("TrophySpot").With(new UiRect(64, 0)).As(out spot));
        // The tuples match by position, and avatar and flag, name and message, bubble and spot
        // share types, so a swapped pair would still compile and fill the wrong widget.
        if (user)
        {
            (menu.img_Player, menu.img_PlayerFlag, menu.txt_Player, menu.PlayerMsg, menu.txt_PlayerMsg, menu.playerTrophySpot) = (avatar, flag, name, bubble, message, spot);
        }
        else
        {
            (menu.img_Opponent, menu.img_OpponentFlag, menu.txt_Opponent, menu.OpponentMsg, menu.txt_OpponentMsg, menu.opponentTrophySpot) = (avatar, flag, name, bubble, message, spot);
        }

        return side;
    }
}
