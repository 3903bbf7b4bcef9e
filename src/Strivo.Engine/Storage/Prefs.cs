namespace Strivo.Engine.Storage;

/// <summary>The running game's saved preferences. A key holds one value; read as another type it gives the fallback.</summary>
public static class Prefs
{
    static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Ints, key, value);

    // JSON cannot hold the other values, and one of them would block every later save.
    public static void SetFloat(string key, float value) =>
        Store.Set(Store.Floats, key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void SetString(string key, string value) => Store.Set(Store.Strings, key, value);

    public static bool Has(string key) => Store.Ints.ContainsKey(key) || Store.Floats.ContainsKey(key) || Store.Strings.ContainsKey(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Puts all changes on disk by the end of this frame.</summary>
    public static void Save() => Store.RequestWrite();
}
