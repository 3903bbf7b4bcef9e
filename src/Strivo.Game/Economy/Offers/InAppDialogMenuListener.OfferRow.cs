namespace Strivo.Game.Economy.Offers;

public sealed partial class InAppDialogMenuListener
{
    /// <summary>One offer: its texts, its picture, its counter of videos still to watch and its grant.</summary>
    sealed record OfferRow(string Title, string Description, int Picture, Func<int> Left, Func<int> Full, Action<int> Store,
        Action<InAppDialogMenuListener> Claim);
}
