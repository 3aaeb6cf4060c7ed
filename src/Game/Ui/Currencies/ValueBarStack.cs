/*
 * Keeps bars in the order they were added, so that a bar's place in the list is both its index and
 * its rank in the stack, and shows or hides them by that index.
 */
namespace FinToFur.Game.Ui.Currencies;

/// <summary>The currency bars by index, each shown under those before it. An index that has no bar is ignored.</summary>
internal sealed class ValueBarStack
{
    private readonly List<ValueBar> bars = [];

    public IReadOnlyList<ValueBar> All => bars;

    public void Add(ValueBar bar) => bars.Add(bar);

    public ValueBar? At(int index) => bars.ElementAtOrDefault(index);

    public void Show(int index, float yOffset, float spacing)
    {
        if (At(index) is not { IsShowed: false } bar)
        {
            return;
        }

        var above = bars.Take(index).LastOrDefault(other => other.IsShowed);
        // Measured from the BeginPosition of the nearest shown bar before it, so that bar's own
        // offset is not carried over: at -50, with spacing 60 and yOffset -10, this bar lands at
        // -120.
        float y = above is null ? bar.BeginPosition.Y : above.BeginPosition.Y - spacing;
        bar.RectTransform.AnchoredPosition = bar.BeginPosition with { Y = y + yOffset };
        bar.Show();
    }

    public void Hide(int index, bool isImmediately)
    {
        if (At(index) is { IsShowed: true } bar)
        {
            bar.Hide(isImmediately);
        }
    }

    public void HideAll(bool isImmediately) => bars.ForEach(bar => bar.Hide(isImmediately));
}
