namespace Strivo.Game.Services.Ads;

/// <summary>
/// The callbacks that an advert network owes, each due at a moment of real time. Even one due at once waits for the next
/// frame, so that no outcome arrives inside the call that asked for it.
/// </summary>
public sealed class DueReports
{
    readonly List<(double Due, Action Report)> pending = [];

    public void Later(float seconds, Action report) => pending.Add((Time.RealNow + Math.Max(seconds, 1e-3f), report));

    /// <summary>Runs those due now, in the order they were made; a report may queue more, which wait.</summary>
    public void RunDue()
    {
        // Checked by hand, and the list is made apart: it runs every frame, and most frames nothing is due.
        var now = Time.RealNow;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= now + 1e-4)
            {
                Run(now);
                return;
            }
        }
    }

    void Run(double now)
    {
        var due = pending.Where(entry => entry.Due <= now + 1e-4).ToList();
        pending.RemoveAll(entry => entry.Due <= now + 1e-4);
        due.ForEach(entry => entry.Report());
    }
}
