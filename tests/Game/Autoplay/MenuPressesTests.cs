/*
 * Checks which button MenuPresses.Candidates puts first when the bot reads a menu. The tests build
 * UiItem lists by hand, without a stage or a layout, and look at the head of the result or at its
 * being empty.
 */
using System.Drawing;
using Strivo.Game.Autoplay;

namespace Strivo.Tests.Game.Autoplay;

public sealed class MenuPressesTests
{
    /// <summary>Screens as the bot reads them, bottom first; the label it should press first.</summary>
    [Theory]
    [InlineData("QUICK MATCH|STORE|PROFILE", "QUICK MATCH")]
    [InlineData("START|GAME ON", "GAME ON")]
    [InlineData("BOOK|LOOK|OK", "OK")]
    [InlineData("WATCH VIDEO|LATER", "LATER")]
    [InlineData("CONTINUE TO HOME|SHARE", "CONTINUE TO HOME")]
    [InlineData("WATCH VIDEO|BUY", null)]
    public void A_dialog_s_answer_comes_before_the_screen_and_nothing_that_spends_is_pressed(string screen, string? pressed)
    {
        // The items share one box and are all controls, so only the label and the place in the
        // list can decide. BOOK and LOOK contain the letters OK and must still lose to the real
        // OK.
        var visible = screen.Split('|').Select(text => new UiItem(new SceneObject(text), text, new RectangleF(0, 0, 10, 10), IsControl: true)).ToList();
        // An empty result gives null here, which is what the case with nothing but spending
        // buttons expects.
        Assert.Equal(pressed, MenuPresses.Candidates(visible).Select(item => item.Text).FirstOrDefault());
    }

    [Fact]
    public void An_advert_card_is_closed_by_its_cross_not_played()
    {
        var visible = new List<UiItem>
        {
            new(new SceneObject("Action"), "PLAY NOW", new RectangleF(0, 0, 10, 10), IsControl: true),
            new(new SceneObject("Close"), null, new RectangleF(20, 0, 10, 10), IsControl: true),
        };
        // The cross has no text, so it can be known only by its object's name.
        Assert.Equal("Close", MenuPresses.Candidates(visible).First().Object.Name);
    }

    [Fact]
    public void A_disabled_button_is_never_chosen()
    {
        // The item differs from a pressable one only in IsControl being false, and that alone must
        // rule it out.
        var start = new UiItem(new SceneObject("Start"), "START", new RectangleF(0, 0, 10, 10), IsControl: false);
        Assert.Empty(MenuPresses.Candidates([start]));
    }
}
