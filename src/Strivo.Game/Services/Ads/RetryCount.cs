namespace Strivo.Game.Services.Ads;

/// <summary>Failed loads in a row of one advert kind, or of two kinds that share it.</summary>
public sealed class RetryCount
{
    public const int LongestPower = 6;

    public int Attempts { get; private set; }

    /// <summary>Counts the failure just seen and gives the wait before the next load: 2, 4, … then 64 s for ever.</summary>
    public float Fail()
    {
        Attempts++;
        return MathF.Pow(2, Math.Min(LongestPower, Attempts));
    }

    public void Reset() => Attempts = 0;
}
