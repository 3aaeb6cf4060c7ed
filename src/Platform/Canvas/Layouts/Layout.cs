namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>Runs the fitters and layouts of a tree, innermost first. Every canvas gets this at the end of each frame.</summary>
public static class Layout
{
    /// <summary>Lays a tree out now, for callers that read the result, and puts back children that have been moved.</summary>
    public static void Rebuild(Transform root) => Run(root, isForced: true);

    internal static void Refresh(Transform root) => Run(root, isForced: false);

    private static void Run(Transform element, bool isForced)
    {
        foreach (var child in element.Children)
        {
            if (child.SceneObject.IsActiveSelf)
            {
                Run(child, isForced);
            }
        }

        if (element.Get<ContentFitter>() is { IsEnabled: true } fitter)
        {
            fitter.Fit();
        }

        if (element.Get<LinearLayout>() is { IsEnabled: true } layout)
        {
            layout.Arrange(isForced);
        }
    }
}
