using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.Menus;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>
/// A promotion card: it rotates through its cards every few seconds of real time, in the order of the launch's sequence,
/// passing over those already tapped on this card, and a tap opens what the card promotes in place of the screen.
/// Whatever goes wrong hides the card after one line in the log; it tries again only when enabled again.
/// </summary>
public sealed class QorvCrossPromotion : Component
{
    public bool shouldFetchSequenceFromRemote = true;
    public bool shouldDoInternetCheck = true;
    public bool shouldDoBundleClickCheck;
    public CustomCrossPromotionType crossType;

    /// <summary>The card's name in the saved taps, so that two cards count their taps apart.</summary>
    public string buttonName = "";

    public float changePromoDelay = CrossPromotionSquence.DefaultDelay;

    public CrossPromotionSquence fetchcrossPromotionSequnece = CrossPromotionSquence.Empty;

    public int currentCardIndex;

    /// <summary>The cards as the template lists them; the sequence replaces them when the card is enabled.</summary>
    public IReadOnlyList<CrossPromoCreater> crossPromos = [];

    internal UiImage? buttonIcon;
    internal UiImage? promoIcon;
    internal UiText? gameName;
    internal UiText? gameDescription;
    internal UiText? storeName;

    /// <summary>A video box's player; the game has none, so a video box always hides.</summary>
    internal object? videoPlayer;

    Routine? rotation;

    public CrossPromoCreater? selectedCrossPromo { get; private set; }

    /// <summary>The saved mark of a tap on one promoted thing from one card.</summary>
    public static string TapKey(string bundle, string card) => bundle + card;

    public void onCrossPromoClicked()
    {
        if (selectedCrossPromo is not { } chosen)
        {
            Hide();
            return;
        }

        Prefs.SetInt(TapKey(chosen.bundle_Id, buttonName), 1);
        Prefs.Save();
        sendAnalytic("cp_details", crossType.ToString().ToLowerInvariant(), chosen.game_Title.ToLowerInvariant());
        sendAnalytic("Ads_Analysis", "Ads", crossType == CustomCrossPromotionType.NATIVEBOX ? "CP_MINIAD" : "CP_" + crossType);
        MenuNavigation.OpenInstead(this, chosen.opens);
    }

    public static void sendAnalytic(string par1, string par2, string par3) => AnalyticsLog.Send(par1, (par2, par3));

    /// <summary>
    /// The next card from <see cref="currentCardIndex"/> on that was not tapped here, or none: the search does not start
    /// again from the first card, so a tapped card at the end hides the whole card until it is enabled again.
    /// </summary>
    public CrossPromoCreater? chooseCrossPromo()
    {
        if (currentCardIndex >= crossPromos.Count)
        {
            currentCardIndex = 0;
        }

        for (var i = currentCardIndex; i < crossPromos.Count; i++)
        {
            if (!shouldDoBundleClickCheck || Prefs.GetInt(TapKey(crossPromos[i].bundle_Id, buttonName)) == 0)
            {
                currentCardIndex = i + 1;
                return crossPromos[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Orders the cards by a sequence: its games that match a card, with their identifiers renamed, no more of them than
    /// there are cards; then one card for each index of its order that names such a game, repeats kept.
    /// </summary>
    public void implementRemoteSequence(CrossPromotionSquence sequence)
    {
        changePromoDelay = sequence.delayForPromotionChange;
        if (sequence.Games.Count == 0)
        {
            Fail("CROSS:NO GAMES IN ONLINE SEQUENCE TURNING OFF CROSS PROMOTIN");
            return;
        }

        var matched = new List<(string Id, CrossPromoCreater Card)>();
        foreach (var game in sequence.Games)
        {
            if (matched.Count >= crossPromos.Count)
            {
                break;
            }

            if (getCard(game.gameId) is { } card)
            {
                matched.Add((game.gameId, card with { bundle_Id = game.gameBundle, ios_GameID = game.gameIosID }));
            }
        }

        if (sequence.sequence.Count == 0)
        {
            Fail("CROSS:SEQUENCE ARRAY IS EMPTY");
            return;
        }

        Log.Info("CROSS:SEQUENCE ARRAY IS CORRECT");
        crossPromos = [.. sequence.sequence
            .Where(index => index >= 0 && index < sequence.Games.Count)
            .Select(index => matched.FirstOrDefault(entry => string.Equals(entry.Id, sequence.Games[index].gameId, StringComparison.OrdinalIgnoreCase)).Card)
            .OfType<CrossPromoCreater>()];
        StartRotation();
    }

    protected override void OnEnabled()
    {
        try
        {
            if (!TakeSequence() || !Connected() || !HasItsParts())
            {
                return;
            }

            StartRotation();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            Fail("CustomCrossPromotion Error " + exception.Message);
        }
    }

    bool TakeSequence()
    {
        if (!shouldFetchSequenceFromRemote)
        {
            Log.Info("CROSS:ONLINE FETCHING DISBALE");
            return true;
        }

        if (QorvCrossPromotionManager.instance is not { } manager)
        {
            Fail("CROSS:CROSS PROMOTION OFF NO MANAGER FOUND");
            return false;
        }

        fetchcrossPromotionSequnece = manager.fetchcrossPromotionSequnece;
        implementRemoteSequence(fetchcrossPromotionSequnece);
        return Object.Active;
    }

    bool Connected()
    {
        if (shouldDoInternetCheck && GameUtilities.instance?.isInternetConnected != true)
        {
            Fail("CustomCrossPromotion  No Internet");
            return false;
        }

        return true;
    }

    bool HasItsParts()
    {
        var missing = crossType switch
        {
            CustomCrossPromotionType.VIDEOADBOX when videoPlayer is null => "CustomCrossPromotion  Video Player missing",
            CustomCrossPromotionType.VIDEOADBOX => null,
            _ when buttonIcon is null => "CustomCrossPromotion  Button Imaage missing",
            CustomCrossPromotionType.NATIVEBOX when promoIcon is null => "CustomCrossPromotion  Button Promo Imaage missing",
            _ => null,
        };
        if (missing is not null)
        {
            Fail(missing);
            return false;
        }

        return true;
    }

    void StartRotation()
    {
        if (!Object.Active)
        {
            return;
        }

        rotation?.Stop();
        currentCardIndex = 0;
        rotation = Run(Rotate());
    }

    IEnumerable<Wait> Rotate()
    {
        yield return Wait.RealSeconds(0);
        while (Object.Active)
        {
            selectedCrossPromo = null;
            if (chooseCrossPromo() is not { } next)
            {
                Hide();
                yield break;
            }

            if (!setupCrossPromo(next))
            {
                yield break;
            }

            yield return Wait.RealSeconds(changePromoDelay);
        }
    }

    bool setupCrossPromo(CrossPromoCreater card)
    {
        sendAnalytic("cp_details", "impressions", card.bundle_Id);
        if (card.sprite_Icon is not { } icon)
        {
            Fail("CustomCrossPromotion Icon missing");
            return false;
        }

        switch (crossType)
        {
            case CustomCrossPromotionType.BANNER:
                ShowTitle(card);
                buttonIcon!.Picture = icon;
                break;
            case CustomCrossPromotionType.MENUBUTTON:
                buttonIcon!.Picture = card.sprite_button ?? icon;
                break;
            case CustomCrossPromotionType.NATIVEBOX:
                ShowTitle(card);
                buttonIcon!.Picture = icon;
                promoIcon!.Picture = card.sprite_Promo ?? icon;
                break;
            default:
                Fail("CustomCrossPromotion Video missing");
                return false;
        }

        selectedCrossPromo = card;
        return true;
    }

    void ShowTitle(CrossPromoCreater card)
    {
        if (gameName is not null && card.game_Title.Length > 0)
        {
            FilledTerm.Show(gameName, card.game_Title);
        }

        if (gameDescription is not null)
        {
            FilledTerm.Show(gameDescription, card.game_Discription);
        }
    }

    CrossPromoCreater? getCard(string id) => crossPromos.FirstOrDefault(card => string.Equals(card.game_id, id, StringComparison.OrdinalIgnoreCase));

    void Fail(string line)
    {
        Log.Warning(line);
        Hide();
    }

    void Hide()
    {
        selectedCrossPromo = null;
        Object.Hide();
    }
}
