using Strivo.Playtest.Monkey;

namespace Strivo.Tests.Playtest.Monkey;

public sealed class PressTallyTests
{
    /// <summary>
    /// A button that shows for a few seconds beside controls pressed all along is picked most of the time, and the worn
    /// controls still get their share: the pick leans, it does not choose.
    /// </summary>
    [Fact]
    public void AControlNeverPressedIsFavouredAndEveryControlKeepsItsChance()
    {
        var tally = new PressTally();
        string[] hud = ["SHOOT", "PASS", "Pause", "SPRINT"];
        tally.Shown("match");
        for (var i = 0; i < 30; i++)
        {
            foreach (var handle in hud)
            {
                tally.Pressed(handle);
                tally.Shown("match");
            }
        }

        var dice = new Random(7);
        (string, string)[] shown = [.. hud.Append("SUBSTITUTE").Select(handle => (handle, handle))];
        var picks = Enumerable.Range(0, 2000).Select(_ => tally.Pick(shown, dice)).CountBy(handle => handle).ToDictionary();

        Assert.InRange(picks["SUBSTITUTE"], 1000, 1800);
        Assert.All(hud, handle => Assert.InRange(picks[handle], 60, 400));
    }

    /// <summary>
    /// A picker's 56 flags share a name and weigh as one control beside its two buttons, so that the way on is not lost among
    /// them; every flag keeps its chance.
    /// </summary>
    [Fact]
    public void TheItemsOfAListWeighTogetherAsOneControl()
    {
        var tally = new PressTally();
        tally.Shown("country picker");
        (string, string)[] shown = [.. Enumerable.Range(0, 56).Select(i => ("Flag", $"COUNTRY {i}")), ("Next", "NEXT"), ("Back", "BACK")];

        var dice = new Random(3);
        var picks = Enumerable.Range(0, 3000).Select(_ => tally.Pick(shown, dice)).CountBy(handle => handle).ToDictionary();

        Assert.InRange(picks["NEXT"], 800, 1200);
        Assert.InRange(picks.Count, 50, 58);
    }

    /// <summary>
    /// From the pause menu, the way home leads where the seed has been many times and the way back to the match where it
    /// has been once: the way back is favoured, so a match lasts long enough to reach its later screens.
    /// </summary>
    [Fact]
    public void AControlThatLeadsToAScreenReachedOftenWeighsLessThanOneThatLeadsToARareOne()
    {
        var tally = new PressTally();
        foreach (var _ in Enumerable.Range(0, 5))
        {
            tally.Shown("home");
            tally.Shown("shop");
        }

        tally.Shown("match");
        tally.Shown("pause");
        tally.Pressed("RESUME");
        tally.Shown("match");
        tally.Shown("pause");
        tally.Pressed("HOME");
        tally.Shown("home");
        tally.Shown("pause");

        Assert.Equal((6, 2), (tally.Arrivals("home"), tally.Arrivals("match")));
        Assert.True(tally.Weight("RESUME") > 2 * tally.Weight("HOME"));

        // A control never pressed might lead anywhere, so it weighs as much as a new one can; one pressed elsewhere is
        // judged by where it led there.
        Assert.Equal(1, tally.Weight("SETTINGS"));
        tally.Shown("shop");
        Assert.Equal(1.0 / 7 / Math.Sqrt(2), tally.Weight("HOME"), 6);
        tally.Shown("pause");

        // After a relaunch the last press is not credited with the screen that the launch opens.
        tally.Pressed("QUIT");
        tally.Forget();
        tally.Shown("home");
        tally.Shown("pause");
        Assert.Equal(1 / Math.Sqrt(2), tally.Weight("QUIT"), 6);
    }
}
