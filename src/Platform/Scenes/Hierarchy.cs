namespace FinToFur.Platform.Scenes;

/// <summary>The changes that run through a whole tree of objects. Flags change first and hooks run after, so hooks see a settled tree.</summary>
internal static class Hierarchy
{
    // Hooks activate other trees in turn, so each call works on its own stretch at the end of this list.
    private static readonly List<Component> Affected = [];

    /// <summary>Gives a tree to a scene, or to none, and keeps the scenes' lists of roots right.</summary>
    public static void Rehome(SceneObject top, Scene? scene)
    {
        top.Scene?.RemoveRoot(top);
        SetScene(top, scene);
        if (top.Transform.Parent == null)
        {
            scene?.AddRoot(top);
        }
    }

    public static void RefreshActivity(params ReadOnlySpan<SceneObject> tops)
    {
        int start = Affected.Count;
        foreach (var top in tops)
        {
            CollectChanged(top, top.Transform.Parent?.SceneObject.IsActive ?? top.Scene != null, start);
        }

        int end = Affected.Count;
        for (int i = start; i < end; i++)
        {
            Affected[i].FollowSwitches();
        }

        Affected.RemoveRange(start, end - start);
    }

    public static void Destroy(ReadOnlySpan<SceneObject> tops)
    {
        foreach (var top in tops)
        {
            top.SetActive(false);
        }

        foreach (var top in tops)
        {
            foreach (var component in top.GetAllInChildren<Component>(includeInactive: true))
            {
                // An earlier hook may have taken it out of the tree, back to its pool for one.
                if (component.Transform.IsUnder(top.Transform))
                {
                    component.NotifyDestroyed();
                }
            }

            top.Transform.SetParent(null);
            Rehome(top, null);
            MarkDestroyed(top);
        }
    }

    private static void SetScene(SceneObject target, Scene? scene)
    {
        if (target.Scene == scene)
        {
            return;
        }

        target.Scene = scene;
        foreach (var child in target.Transform.Children)
        {
            SetScene(child.SceneObject, scene);
        }
    }

    private static void CollectChanged(SceneObject target, bool isParentActive, int start)
    {
        bool isActive = isParentActive && target.IsActiveSelf;
        if (isActive == target.IsActive)
        {
            return;
        }

        target.IsActive = isActive;
        if (!isActive)
        {
            target.DeactivationCount++;
        }

        foreach (var component in target)
        {
            int index = Affected.Count;
            while (index > start && Affected[index - 1].Order > component.Order)
            {
                index--;
            }

            Affected.Insert(index, component);
        }

        foreach (var child in target.Transform.Children)
        {
            CollectChanged(child.SceneObject, isActive, start);
        }
    }

    private static void MarkDestroyed(SceneObject target)
    {
        target.MarkDestroyed();
        foreach (var child in target.Transform.Children)
        {
            MarkDestroyed(child.SceneObject);
        }
    }
}
