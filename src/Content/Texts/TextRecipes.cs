using FinToFur.Game.Ui.Texts;

namespace FinToFur.Content.Texts;

/// <summary>
/// Makes a window's fixed texts translatable. The wording in the recipe is the English text, so a new label needs only
/// <see cref="Localized"/>; the window's recipe ends with <see cref="WithTextKeys"/>.
/// </summary>
internal static class TextRecipes
{
    /// <summary>Marks the first text on or under the object as fixed wording.</summary>
    public static SceneObject Localized(this SceneObject label)
    {
        LocalizationItemStyledText.AddTo(label.GetInChildren<Text>(includeInactive: true)?.SceneObject ?? label);
        return label;
    }

    /// <summary>Marks a plain text, one without an outline, as fixed wording; it is let shrink when it is made.</summary>
    public static SceneObject PlainLocalized(this SceneObject label)
    {
        UiLocalizationItemText.AddTo(label.Get<Text>()!);
        return label;
    }

    /// <summary>Gives each marked text that has no key one made from the window's name, and enters its wording as the English.</summary>
    public static SceneObject WithTextKeys(this SceneObject window)
    {
        foreach (var item in window.GetAllInChildren<LocalizedText>(includeInactive: true).Where(item => item.key.Length == 0))
        {
            item.key = LocalizedText.KeyFor(window.Name, item.text.Value);
            Engine.Current.Publisher.Texts.AddEnglish(item.key, item.text.Value);
        }

        return window;
    }
}
