namespace Strivo.Game.Core.Startup;

/// <summary>
/// The advert mediation's privacy flags as the start-up steps set them; the advert controller reads them when it
/// starts. They belong to the launch, as the mediation's own flags would.
/// </summary>
public static class ConsentFlags
{
    static readonly Lifetime.PerLaunch<(bool? UserConsent, bool? DoNotSell)> flags = new(() => (null, null));

    /// <summary>Null until a step has set it.</summary>
    public static bool? UserConsent
    {
        get => flags.Value.UserConsent;
        set => flags.Value = flags.Value with { UserConsent = value };
    }

    /// <summary>Null until a step has set it.</summary>
    public static bool? DoNotSell
    {
        get => flags.Value.DoNotSell;
        set => flags.Value = flags.Value with { DoNotSell = value };
    }
}
