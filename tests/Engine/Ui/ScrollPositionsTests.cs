/*
 * Checks that centring a scroll view on an item puts the item in the middle of the view, and that
 * the position stops at either end of the content.
 */
namespace Strivo.Tests.Engine.Ui;

public sealed class ScrollPositionsTests
{
    /// <summary>The list scrolls as far as it can to centre an item, never past its ends.</summary>
    [Fact]
    public void ScrollingToAnItemCentresItWithinTheList()
    {
        using var session = new Session();
        var content = new SceneObject("Content").With(new UiRect(2000, 100, UiRect.TopLeft, UiRect.TopLeft),
            new UiStack(vertical: false, 0) { FitsContent = true });
        // Twenty items of 100 make the content 2000 wide in a view of 600, so the position can run
        // from 0 to 1400.
        for (var i = 0; i < 20; i++)
        {
            content.With(new SceneObject($"Item {i}").With(new UiRect(100, 100)));
        }

        var list = new UiScrollView(content, vertical: false);
        Stage.Spawn(new SceneObject("List").With(new UiLayer(), new UiRect(600, 100, UiRect.TopLeft, UiRect.TopLeft), list, new UiMask()).With(content));
        session.RunFrame();

        list.CentreOn(content.Children[8]);
        session.RunFrame();
        var item = content.Children[8].Get<UiRect>()!.Bounds;
        Assert.Equal(list.Bounds.X + list.Bounds.Width / 2, item.X + item.Width / 2, 0.5f);

        // Item 19 would need 1950 - 300 = 1650, which stops at 1400; item 0 would need -250, which
        // stops at 0.
        list.CentreOn(content.Children[19]);
        Assert.Equal(list.MaxPosition.X, list.Position.X);
        list.CentreOn(content.Children[0]);
        Assert.Equal(0, list.Position.X);
    }
}
