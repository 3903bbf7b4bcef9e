using Strivo.Art.Theme;

namespace Strivo.Game.Modes.Trick;

public sealed partial class TrickModeManager
{
    /// <summary>Good taps in this level, for its result.</summary>
    int goodTaps;

    int coinsAtStart = -1;

    int totalTapsSeen => goodTaps;

    int coinsEarned => coinsAtStart < 0 ? 0 : Math.Max(0, Core.State.GameConstants.getCoins() - coinsAtStart);

    /// <summary>Counts a good tap for the result.</summary>
    public void CountGoodTap()
    {
        if (coinsAtStart < 0)
        {
            // Coins are paid from the first good tap on, so the balance just before it is the start.
            coinsAtStart = Core.State.GameConstants.getCoins();
        }

        goodTaps++;
    }

    /// <summary>A call-out of a kind: one of its lines at random, grown from nothing to full size and then gone.</summary>
    public void ShowCallOut(CallOuts.Type type)
    {
        var entry = callOuts.FirstOrDefault(callOut => callOut.callOutType == type);
        if (entry is null || entry.callOutStrings.Length == 0)
        {
            return;
        }

        if (type == CallOuts.Type.Good)
        {
            CallOutParticle.Active = false;
            CallOutParticle.Active = true;
        }

        CallOutText.Value = entry.callOutStrings[Chance.Range(0, entry.callOutStrings.Length)];
        CallOutText.Color = entry.callOutColor;
        StopRoutines();
        Run(GrowCallOut());
    }

    IEnumerable<Wait> GrowCallOut()
    {
        CallOutText.Object.LocalScale = Vector3.Zero;
        isCallOutScallingl = true;
        while (CallOutText.Object.LocalScale.X < 1)
        {
            yield return Wait.NextFrame;
        }

        CallOutText.Object.LocalScale = Vector3.One;
        isCallOutScallingl = false;
        yield return Wait.Seconds(0.05f);
        // Held a moment on real time as well, so that it reads while the game runs slowly.
        yield return Wait.RealSeconds(0.5f);
        CallOutText.Object.LocalScale = Vector3.Zero;
    }

    /// <summary>The call-out texts and colours of one kind.</summary>
    public sealed class CallOuts
    {
        public enum Type
        {
            Good = 0,
            Average = 1,
            Bad = 2,
        }

        public Type callOutType;
        public Color callOutColor;
        public string[] callOutStrings = [];

        public static CallOuts[] Defaults =>
        [
            new() { callOutType = Type.Good, callOutColor = Palette.Go, callOutStrings = ["GOOD!", "GREAT!", "NICE TOUCH!", "PERFECT!"] },
            new() { callOutType = Type.Bad, callOutColor = Palette.Danger, callOutStrings = ["BAD!", "MISSED!", "OOPS!"] },
        ];
    }
}
