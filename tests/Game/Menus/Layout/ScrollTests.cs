/*
 * Checks centring in a horizontal list built by hand, with one item in the middle and one at each
 * end.
 */
using Strivo.Game.Menus.Layout;

namespace Strivo.Tests.Game.Menus.Layout;

public sealed class ScrollTests
{
    /// <summary>The list scrolls as far as it can to centre an item, never past its ends.</summary>
    [Fact]
    public void ScrollingToAnItemCentresItWithinTheList()
    {
        using var session = new Session();
        var content = new SceneObject("Content").With(new UiRect(2000, 100, UiRect.TopLeft, UiRect.TopLeft),
            new UiStack(vertical: false, 0) { FitsContent = true });
        // Twenty items of 100 make 2000 units in a 600 wide window, so positions run from 0 to
        // 1400. Item 8 has its centre at 850 and needs 550; item 19 would need 1650 and item 0
        // would need -250, so both are held at the ends.
        for (var i = 0; i < 20; i++)
        {
            content.With(new SceneObject($"Item {i}").With(new UiRect(100, 100)));
        }

        var list = new UiScrollView(content, vertical: false);
        Stage.Spawn(new SceneObject("List").With(new UiLayer(), new UiRect(600, 100, UiRect.TopLeft, UiRect.TopLeft), list, new UiMask()).With(content));
        session.RunFrame();

        CenterScrollerItem.ScrollToCenter(list, content.Children[8], ScrollAxis.Horizontal);
        // The item's bounds are read after another frame, so that the layout has taken up the new
        // position.
        session.RunFrame();
        var item = content.Children[8].Get<UiRect>()!.Bounds;
        Assert.Equal(list.Bounds.X + list.Bounds.Width / 2, item.X + item.Width / 2, 0.5f);

        CenterScrollerItem.ScrollToCenter(list, content.Children[19], ScrollAxis.Horizontal);
        Assert.Equal(list.MaxPosition.X, list.Position.X);
        CenterScrollerItem.ScrollToCenter(list, content.Children[0], ScrollAxis.Horizontal);
        Assert.Equal(0, list.Position.X);
    }
}
