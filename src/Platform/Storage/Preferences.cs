namespace FinToFur.Platform.Storage;

/// <summary>The running game's saved values. A key that is absent, or holds the other type, reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Engine.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int number) => Store.SetInt(key, number);

    /// <summary>A flag is an integer that is on only at 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool isOn) => SetInt(key, isOn ? 1 : 0);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string text) => Store.SetString(key, text);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
