using System.Globalization;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Meta.Skins;

/// <summary>
/// The skins that the filling offers, in order, and how far each showing of its panel fills the current one. The progress
/// and the skins taken are kept in the preference store.
/// </summary>
public sealed class FillingSettings : ScriptableObjectSingleton<FillingSettings>
{
    public const string CURRENT_FILLING_OBJECT_INDEX_KEY = "current_filling_object_index";
    public const string TAKEN_SKIN_INDEXES_KEY = "taken_skin_indexes";
    public const string PERCENTS_COUNT_KEY = "percents_count";

    private const char SEPARATOR = ',';

    internal bool isFillingAvailable;
    internal List<FillingObject> fillingObjects = [];
    internal int percentStep;

    public int PercentStep => percentStep;

    public IReadOnlyList<FillingObject> FillingObjects => fillingObjects;

    /// <summary>The skin being filled, or none when the filling is off.</summary>
    public FillingObject? GetObject(out int percents)
    {
        var skin = isFillingAvailable && fillingObjects.Count > 0 ? fillingObjects[CurrentIndex()] : null;
        percents = Preferences.GetInt(PERCENTS_COUNT_KEY);
        return skin;
    }

    public void AddPercents(int count) => Preferences.SetInt(PERCENTS_COUNT_KEY, Preferences.GetInt(PERCENTS_COUNT_KEY) + count);

    /// <summary>The skin is complete: the next one starts from nothing, and after the last the first comes again.</summary>
    public void SkinShowed()
    {
        Preferences.SetInt(PERCENTS_COUNT_KEY, 0);
        Preferences.SetInt(CURRENT_FILLING_OBJECT_INDEX_KEY, fillingObjects.Count == 0 ? 0 : (CurrentIndex() + 1) % fillingObjects.Count);
    }

    /// <summary>Only records the skin; it changes neither the player's looks nor which skin fills next.</summary>
    public void SkinTaken(FillingObject fillingObject)
    {
        int index = fillingObjects.IndexOf(fillingObject);
        if (index < 0)
        {
            return;
        }

        string taken = Preferences.GetString(TAKEN_SKIN_INDEXES_KEY);
        string number = index.ToString(CultureInfo.InvariantCulture);
        Preferences.SetString(TAKEN_SKIN_INDEXES_KEY, taken.Length == 0 ? number : taken + SEPARATOR + number);
    }

    /// <summary>The skin taken last, or -1 when none was, or when the record is damaged.</summary>
    public int GetLastTakenSkinIndex()
    {
        string taken = Preferences.GetString(TAKEN_SKIN_INDEXES_KEY);
        string last = taken[(taken.LastIndexOf(SEPARATOR) + 1)..];
        return int.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out int index) ? index : -1;
    }

    /// <summary>
    /// A stored index that the list no longer reaches, because skins were taken out of it, starts again at the first skin
    /// and from nothing, rather than reading past the end.
    /// </summary>
    private int CurrentIndex()
    {
        int index = Preferences.GetInt(CURRENT_FILLING_OBJECT_INDEX_KEY);
        if (index >= 0 && index < fillingObjects.Count)
        {
            return index;
        }

        Preferences.SetInt(CURRENT_FILLING_OBJECT_INDEX_KEY, 0);
        Preferences.SetInt(PERCENTS_COUNT_KEY, 0);
        return 0;
    }
}
