namespace Strivo.Game.Core.Startup;

/// <summary>Start-up steps that must move on while the game is paused wait on real time, through this routine.</summary>
static class RealDelay
{
    public static IEnumerable<Wait> Then(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
