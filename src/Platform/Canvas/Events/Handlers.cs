namespace FinToFur.Platform.Canvas.Events;

/// <summary>Finds and calls the enabled components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, that has a <typeparamref name="T"/>.</summary>
    public static SceneObject? Owner<T>(SceneObject? start)
    {
        for (var element = start?.Transform; element is not null; element = element.Parent)
        {
            foreach (var component in element.SceneObject)
            {
                if (component is T && component.IsEnabled)
                {
                    return element.SceneObject;
                }
            }
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler && target.Components[i].IsEnabled)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
