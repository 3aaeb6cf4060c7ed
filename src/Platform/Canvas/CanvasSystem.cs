namespace FinToFur.Platform.Canvas;

/// <summary>Keeps the enabled canvases in drawing order, lays them out, and lists what they show.</summary>
public sealed class CanvasSystem
{
    private readonly List<UiCanvas> canvases = [];

    /// <summary>Raised after any button's own click handlers, so that every button can sound the same.</summary>
    public event Action<Button>? OnButtonClicked;

    /// <summary>Refills <paramref name="list"/> with the screen canvases.</summary>
    public void CollectScreen(CanvasDrawList list) => Collect(list, CanvasSpace.Screen, LayerMask.All);

    /// <summary>Refills <paramref name="list"/> with the world canvases that stand on the given layers.</summary>
    public void CollectWorld(CanvasDrawList list, LayerMask layers) => Collect(list, CanvasSpace.World, layers);

    /// <summary>The topmost raycast target at a screen point.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        Sort();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Root.Space == CanvasSpace.Screen && CanvasWalk.GraphicAt(canvases[i], point) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    internal void NotifyClicked(Button button) => OnButtonClicked?.Invoke(button);

    internal void Add(UiCanvas canvas) => canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal void UpdateLayouts()
    {
        foreach (var canvas in canvases)
        {
            if (canvas.Root == canvas)
            {
                Layout.Refresh(canvas.Transform);
            }
        }
    }

    private void Collect(CanvasDrawList list, CanvasSpace space, LayerMask layers)
    {
        list.Clear();
        Sort();
        foreach (var canvas in canvases)
        {
            if (canvas.Root.Space == space && layers.Contains(canvas.SceneObject.Layer))
            {
                CanvasWalk.Draw(canvas, list);
            }
        }
    }

    // An insertion sort: it is stable, and one pass when nothing has changed.
    private void Sort()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }
}
