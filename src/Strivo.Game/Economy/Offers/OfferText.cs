using Strivo.Game.Core.Language;
using Strivo.Game.Core.State;

namespace Strivo.Game.Economy.Offers;

/// <summary>How every counted-video offer states its progress, from the count of videos still to watch.</summary>
public static class OfferText
{
    public const string ClaimNow = "CLAIM NOW!";
    public const string Claimed = "CLAIMED!";

    /// <summary>What stands before the count when remote configuration gives no word of its own.</summary>
    const string VideosWord = "VIDEOS";

    /// <param name="left">Videos still to watch: 0 once all are watched, below 0 once the offer is claimed.</param>
    public static string Progress(int left, int full) => left switch
    {
        > 0 => $"{Word}: {full - left} / {full}",
        0 => ClaimNow,
        _ => Claimed,
    };

    /// <summary>Shows <see cref="Progress"/> in the current language, the count's word translated and the figures where they stand.</summary>
    public static void Show(UiText text, int left, int full)
    {
        if (left > 0)
        {
            FilledTerm.Show(text, "{0}: {1} / {2}", Strivo.Engine.Localization.Language.Translate(Word), full - left, full);
        }
        else
        {
            FilledTerm.Show(text, Progress(left, full));
        }
    }

    static string Word => string.IsNullOrEmpty(GameConstants.string_Basic_For_Rewarded) ? VideosWord : GameConstants.string_Basic_For_Rewarded;
}
