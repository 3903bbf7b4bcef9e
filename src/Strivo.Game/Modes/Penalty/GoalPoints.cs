using Strivo.Game.Match;

namespace Strivo.Game.Modes.Penalty;

/// <summary>A multiplier zone of the lobby match: its label reads "10" for a plain zone and the multiplier otherwise.</summary>
public sealed class GoalPoints : Component, ITriggerListener
{
    public int scoreMultiplier = 1;

    public WorldText? valueText;

    public static string LabelOf(int multiplier) => multiplier < 2 ? "10" : multiplier + "X";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == MatchTags.Ball)
        {
            GameManager.Instance?.GivePlayerPoints(scoreMultiplier);
        }
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    protected override void OnEnabled() => valueText?.Text = LabelOf(scoreMultiplier);
}
