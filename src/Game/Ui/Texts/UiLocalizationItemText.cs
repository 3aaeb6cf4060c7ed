namespace FinToFur.Game.Ui.Texts;

/// <summary>A localised text that is made to shrink to fit when it is created.</summary>
public sealed class UiLocalizationItemText : LocalizedText
{
    /// <summary>For recipes: adds the component to the object of a text.</summary>
    public static UiLocalizationItemText AddTo(Text text) => text.SceneObject.Add(new UiLocalizationItemText { text = text });

    protected override void Created()
    {
        base.Created();
        LetTextShrink();
    }
}
