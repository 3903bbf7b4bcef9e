/*
 * Checks the analytics log, which holds one line of JSON for each event, and the events the
 * services send to it. The tests read the file after the game has quit, or the lines of
 * AnalyticsLog.Current while it runs. Launches that share a Relaunches folder go on with the same
 * file and remember which unique events were sent.
 */
using Strivo.Game.Services.Analytics;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Analytics;

[Collection(GameStatics.Name)]
public sealed class AnalyticsLogTests
{
    [Fact]
    public void EventsGoToTheFileWhichKeepsItsNewestLinesUnderTheCapAcrossLaunches()
    {
        using var folder = new Relaunches();
        var path = Path.Combine(folder.Location, AnalyticsLog.FileName);
        using (var first = new ServicesLaunch(folder.Location))
        {
            ServicesController.Instance!.SendFreeCashAnalysis(ServicesController.State.shown);
            first.Quit();
        }

        Assert.Contains("\"event\":\"Free_Cash\",\"params\":{\"state\":\"shown\"}", File.ReadAllText(path));

        using var game = new ServicesLaunch(folder.Location);
        // Enough events to pass MaxBytes. Their numbers show which end is cut: 5999 must be the
        // last line, and Free_Cash, written by the launch before, must be gone.
        for (var i = 0; i < 6000; i++)
        {
            AnalyticsLog.Send("Challenges", ("Challenge_Started", i.ToString(CultureInfo.InvariantCulture)));
        }

        game.Quit();
        var lines = File.ReadAllLines(path);
        // The lower bound keeps trimming from throwing away more than it needs to: at least half
        // the cap must remain.
        Assert.InRange(new FileInfo(path).Length, AnalyticsLog.MaxBytes / 2, AnalyticsLog.MaxBytes);
        Assert.Contains("\"Challenge_Started\":\"5999\"", lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains("Free_Cash"));
    }

    [Fact]
    public void AUniqueEventIsSentOncePerInstallation()
    {
        using var folder = new Relaunches();
        for (var launch = 0; launch < 2; launch++)
        {
            using var game = new ServicesLaunch(folder.Location);
            ServicesController.Instance!.ShowAnalytics("n_Simulate_Match", "state", "clicked", isUnique: true);
            // The same two launches send an event that is not unique, which must appear twice.
            // This shows that the single line of the other is not due to a lost launch.
            ServicesController.Instance!.ShowAnalytics("friendly_match", "ends", "", isUnique: false);
            game.Quit();
        }

        var lines = File.ReadAllLines(Path.Combine(folder.Location, AnalyticsLog.FileName));
        Assert.Single(lines, line => line.Contains("n_Simulate_Match"));
        Assert.Equal(2, lines.Count(line => line.Contains("friendly_match")));
    }

    [Fact]
    public void AnHourLongSessionReportsElevenThresholdsAndThenStops()
    {
        using var game = new ServicesLaunch();
        // Five frames a second keep the hour down to 18,000 frames.
        Time.FrameRate = 5;

        // Paused all along: the session counts real time.
        TimeScale.Request(this, 0);
        game.RunFor(60 * 60);

        var sessions = AnalyticsLog.Current!.Lines.Where(line => line.Contains("\"Session_")).ToList();
        Assert.Equal(11, sessions.Count);
        Assert.Contains("\"Session_2_Minutes\"", sessions[0]);
        Assert.Contains("\"Session_50_Plus\"", sessions[^1]);
    }
}
