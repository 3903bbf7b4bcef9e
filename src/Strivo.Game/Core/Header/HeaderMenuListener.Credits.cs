using Strivo.Art.Theme;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Header;

public sealed partial class HeaderMenuListener
{
    /// <summary>How long a credit's signed amount floats over its counter, in real time, so that it also shows while the game is paused.</summary>
    public const float FloatSeconds = 1;

    readonly List<Credit> floating = [];

    /// <summary>
    /// Credits or charges coins. An own amount is written to the save here, once, whether no header, one or several are enabled;
    /// every enabled header then shows it. <paramref name="onComplete"/> runs once: when the amount has finished floating,
    /// or at once when no header is there to show it.
    /// </summary>
    /// <param name="isOwnCoins">False when the caller has already stored the balance and the header only refreshes.</param>
    public static void OnUpdateCash(int amnt, bool isAdded, Action? onComplete, bool isOwnCoins) =>
        Raise(new Credit(isCoins: true, amnt, isAdded, isOwnCoins, onComplete));

    /// <inheritdoc cref="OnUpdateCash"/>
    public static void OnUpdateEnergies(int amnt, bool isAdded, Action? onComplete, bool isOwnEnergy) =>
        Raise(new Credit(isCoins: false, amnt, isAdded, isOwnEnergy, onComplete));

    static void Raise(Credit credit)
    {
        if (credit.IsOwn)
        {
            var change = credit.IsAdded ? credit.Amount : -credit.Amount;
            if (credit.IsCoins)
            {
                GameConstants.AddCoins(change);
            }
            else
            {
                GameConstants.AddEnergies(change);
            }
        }

        var shown = 0;
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            header.Show(credit);
            shown++;
        }

        if (shown == 0)
        {
            credit.Complete();
            return;
        }

        (credit.IsCoins ? HeaderLinks.PlayCashSound : HeaderLinks.PlayEnergySound)?.Invoke();
    }

    /// <summary>Gifted energies reach the save through the same channel, so they are shown when a header is there.</summary>
    static void EnergiesGifted(int amnt) => OnUpdateEnergies(amnt, isAdded: true, onComplete: null, isOwnEnergy: true);

    void Show(Credit credit)
    {
        BGLayer.Show();
        floating.Add(credit);
        RefreshCounters();
        if (credit.IsOwn)
        {
            var change = credit.IsCoins ? coinsChange : energiesChange;
            change.Value = credit.Signed;
            change.Color = credit.IsAdded ? Palette.Go : Palette.Danger;
            Pop(change.Object, credit.IsAdded);
        }

        Run(Close(credit));
    }

    IEnumerable<Wait> Close(Credit credit)
    {
        // A wait of nothing still lasts until the next frame, as a refresh-only credit should.
        yield return Wait.RealSeconds(credit.IsOwn ? FloatSeconds : 0);
        Settle(credit);
    }

    void Settle(Credit credit)
    {
        floating.Remove(credit);
        if (!floating.Exists(other => other.IsOwn && other.IsCoins == credit.IsCoins))
        {
            (credit.IsCoins ? coinsChange : energiesChange).Object.Hide();
        }

        if (floating.Count == 0)
        {
            BGLayer.Hide();
        }

        credit.Complete();
    }

    /// <summary>A header that goes away still owes its credits their completion; it pays it now rather than never.</summary>
    void SettleAll()
    {
        foreach (var credit in floating.ToList())
        {
            Settle(credit);
        }
    }

    static void Pop(SceneObject change, bool rises)
    {
        change.Show();
        change.LocalScale = new Vector3(0.5f);
        change.Tween().ScaleTo(1, 0.3f, Ease.OutBack).InRealTime();
        var start = new Vector3(0, rises ? 10 : -4, 0);
        change.LocalPosition = start;
        change.Tween().MoveTo(start + new Vector3(0, rises ? -8 : 8, 0), FloatSeconds, Ease.OutCubic).InRealTime();
    }
}
