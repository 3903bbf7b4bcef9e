/*
 * Lays out the group stage around one _TNT_WC component. The group tables are built first into a
 * shared panel, then the heading, tabs and buttons are placed around it, and the component is
 * attached last, once its fields hold the parts it works with.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.WorldCup;

/// <summary>The group stage's template: the cup's heading, a tab for each group over its table, and the ways on and back.</summary>
public static class WorldCupMenu
{
    public static SceneObject Build() => Build(new _TNT_WC());

    static SceneObject Build(_TNT_WC menu)
    {
        var panels = new SceneObject("Groups").With(new UiRect(640, 260));
        for (var i = 0; i < menu.groups.Length; i++)
        {
            // The component's array sets the number of tables, and GroupNames needs a name at each
            // of its indexes. Indexes start at 0 here, while WorldCupState numbers its groups from
            // 1.
            panels.With(GroupTable(4, out menu.groups[i], width: 600).Named(_TNT_WC.GroupNames[i]));
        }

        return MenuScreen.UnderHeader("WorldCupMenu", Metrics.Gap,
                Column(Metrics.Section,
                    Row(Metrics.Gap,
                        Emblem(Icon.Trophy, Palette.Coins, size: 64),
                        SceneHeading(_TNT_WC.MenTitle, TypeScale.Display, Palette.Coins, out menu.HeaderText, width: 620, height: 72, translated: false)),
                    Tabs(0, menu.SelectGroup, out menu.tabs, _TNT_WC.GroupNames),
                    Panel(640, panels),
                    Row(Metrics.Section,
                        Button("BACK", menu.BackButtonClickListener, Key.Escape, width: 220).As(out menu.Backbutton),
                        PrimaryButton(_TNT_WC.NextLabel, menu.NextClickListner, Key.Enter, width: 280).As(out menu.Nextbutton))))
            .With(menu);
    }
}
