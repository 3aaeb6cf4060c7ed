/*
 * Rewrites the label after an update only when the rounded percentage differs from the one shown.
 */
namespace FinToFur.Game.Ui.Texts;

/// <summary>Spells out how full a bar is.</summary>
public sealed class FillPercentText : Component
{
    internal Image fill = null!;
    internal Text text = null!;

    /// <summary>
    /// Null until the first pass, so even 0% gets written.
    /// </summary>
    private int? shownPercent;

    protected override void AfterUpdate()
    {
        int percent = (int)MathF.Round(fill.FillAmount * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            text.Value = $"{percent}%";
        }
    }
}
