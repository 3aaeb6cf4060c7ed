namespace FinToFur.Game.Ui.Texts;

/// <summary>A localised text whose sizing is settled in its recipe.</summary>
public sealed class LocalizationItemStyledText : LocalizedText
{
    /// <summary>For recipes: adds the component to an object, with a text if the object has none, and lets the text shrink.</summary>
    public static LocalizationItemStyledText AddTo(SceneObject label)
    {
        var item = new LocalizationItemStyledText { text = label.Get<Text>() ?? label.Add(new Text()) };
        item.LetTextShrink();
        return label.Add(item);
    }
}
