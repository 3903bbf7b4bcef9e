using System.Globalization;

namespace Strivo.Game.Economy.Wheels;

/// <summary>
/// The saved time at which the fortune wheel's last spin was used. It is written on the 24-hour clock; a stamp from an
/// older save, on the 12-hour clock without a mark, is read as the latest of its two hours that is not yet to come, so an
/// afternoon stamp never brings the spin back twelve hours early.
/// </summary>
public static class SpinStamp
{
    public const string Key = "DR_PlayDate";
    public const string GeneralKey = "PlayDate";
    public const string Form = "yyyy-MM-dd HH:mm:ss";
    const string OldForm = "MM-dd-yyyy hh:mm:ss";

    public static readonly DateTime Never = new(2000, 1, 1);

    public static DateTime Read(DateTime now) => Parse(Prefs.GetString(Key), now);

    public static void Write(DateTime at)
    {
        Prefs.SetString(Key, at.ToString(Form, CultureInfo.InvariantCulture));
        Prefs.SetString(GeneralKey, at.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    public static DateTime Parse(string text, DateTime now)
    {
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at))
        {
            return at;
        }

        if (!DateTime.TryParseExact(text, OldForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var morning))
        {
            return Never;
        }

        var afternoon = morning.AddHours(12);
        return afternoon <= now ? afternoon : morning;
    }
}
