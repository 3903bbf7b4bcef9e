/*
 * Checks how coin and energy credits reach the balance, the header's counters and the caller's
 * completion callback. Credits are sent through static calls, so they work with no header, one or
 * several, and the tests spawn as many as they need. A session starts with 250 coins and 25
 * energies, from which the expected totals follow. Time is advanced in small steps around the one
 * second for which a signed amount floats.
 */
using Strivo.Art.Theme;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Tests.Art.Widgets;

namespace Strivo.Tests.Game.Core.Header;

[Collection(GameStatics.Name)]
public sealed class HeaderCreditTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACreditIsPaidOnceAndCompletesOnceWhateverTheNumberOfHeaders(int headers)
    {
        using var session = Launch(headers);
        var completions = 0;

        HeaderMenuListener.OnUpdateCash(100, isAdded: true, () => completions++, isOwnCoins: true);
        HeaderMenuListener.OnUpdateEnergies(3, isAdded: false, () => completions++, isOwnEnergy: true);
        session.RunFor(2);

        // 250 + 100 gives 350 coins and 25 - 3 gives 22 energies. Two headers must not double
        // either, and with none the credit must still be paid and completed.
        Assert.Equal((350, 22, 2), (GameConstants.getCoins(), GameConstants.getEnergies(), completions));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TwoCreditsInFlightEachCompleteOnceWhenTheirOwnFloatEnds(int headers)
    {
        using var session = Launch(headers);
        var completed = new List<string>();

        HeaderMenuListener.OnUpdateCash(50, isAdded: true, () => completed.Add("first"), isOwnCoins: true);
        session.RunFor(0.5f);
        HeaderMenuListener.OnUpdateCash(20, isAdded: false, () => completed.Add("second"), isOwnCoins: true);
        session.RunFor(0.4f);
        // The credits start at 0 and 0.5 seconds. At 0.9 neither float is over, at 1.1 only the
        // first is, and at 2.1 both are.
        Assert.Empty(completed);
        session.RunFor(0.2f);
        Assert.Equal(["first"], completed);
        session.RunFor(1);
        Assert.Equal(["first", "second"], completed);
        Assert.Equal(280, GameConstants.getCoins());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheSignedAmountFloatsForOneSecondOfRealTimeAlsoWhilePaused(float timeScale)
    {
        using var session = Launch(1);
        TimeScale.Request(this, timeScale);

        HeaderMenuListener.OnUpdateCash(100, isAdded: true, null, isOwnCoins: true);
        session.RunFor(0.9f);
        // The counter already shows the new total while the amount still floats, so the balance
        // does not wait for the float to end.
        Assert.Equal(("+100", "350"), (Floating("Coins"), Count("Coins")));
        Assert.Equal(Palette.Go, Change("Coins").Color);

        HeaderMenuListener.OnUpdateEnergies(1, isAdded: false, null, isOwnEnergy: true);
        Assert.Equal(("-1", "24"), (Floating("Energies"), Count("Energies")));
        Assert.Equal(Palette.Danger, Change("Energies").Color);

        session.RunFor(0.2f);
        Assert.Null(Floating("Coins"));
        // The energy amount began at 0.9 seconds and is only 0.2 old here, so it outlives the coin
        // amount: each counter keeps its own time.
        Assert.Equal("-1", Floating("Energies"));
    }

    [Fact]
    public void ACreditThatIsNotTheHeadersOwnOnlyRefreshesAndCompletesOnTheNextFrame()
    {
        using var session = Launch(1);
        var completed = false;
        // Sets the total rather than adding to it: 250 plus the 650 announced below is already in
        // the balance, so paying again would give 1550.
        GameConstants.updateCoins(900);

        HeaderMenuListener.OnUpdateCash(650, isAdded: true, () => completed = true, isOwnCoins: false);
        Assert.Equal(("900", null), (Count("Coins"), Floating("Coins")));
        session.RunFrame();
        Assert.True(completed);
        Assert.Equal(900, GameConstants.getCoins());
    }

    [Fact]
    public void TheVideoButtonShowsOnlyWithAnAdvertAndPaysTwentyCoinsOnceWatched()
    {
        // The handler is static, so it is put back at the end even when an assertion fails.
        var previous = HeaderLinks.ShowRewardedVideo;
        try
        {
            HeaderLinks.ShowRewardedVideo = null;
            using (var session = Launch(1))
            {
                Assert.DoesNotContain(UiQuery.Visible(), item => item.Object.Name == "FreeCoins");
            }

            var asked = 0;
            HeaderLinks.ShowRewardedVideo = (watched, _, _) =>
            {
                asked++;
                // The reward state must be set before the advert is asked for, since the handler
                // reads it here.
                Assert.Equal(GameConstants.AdRewardStates.Header, GameConstants.rewardCurrentState);
                watched();
            };
            using var again = Launch(1);
            Hand.TapNamed(again, "FreeCoins");
            // Runs longer than the one-second float before the reward is read: 250 + 20 gives 270.
            again.RunFor(1.2f);
            Assert.Equal((1, 270), (asked, GameConstants.getCoins()));
        }
        finally
        {
            HeaderLinks.ShowRewardedVideo = previous;
        }
    }

    /// <summary>
    /// Spawns the headers into a bare session without launching the game, then runs 0.3 seconds
    /// before handing it over. Zero headers is a valid case.
    /// </summary>
    static Session Launch(int headers)
    {
        var session = new Session();
        for (var i = 0; i < headers; i++)
        {
            Stage.Spawn(HeaderMenu.Build());
        }

        session.RunFor(0.3f);
        return session;
    }

    /// <summary>
    /// Finds the label whether or not it is visible, which lets a test read its colour; a visible
    /// amount is looked up separately. With several headers, only one counter of that name is read.
    /// </summary>
    static UiText Change(string counter) => Stage.FindByName(counter)!.FindChild("Change")!.Require<UiText>();

    /// <summary>The signed amount over a counter, as long as it is on screen.</summary>
    static string? Floating(string counter) =>
        UiQuery.Visible().Find(item => item.Object.Name == "Change" && item.Object.Parent!.Name == counter).Text;

    static string? Count(string counter) => Stage.FindByName(counter)!.FindChild("Count")!.Require<UiText>().Value;
}
