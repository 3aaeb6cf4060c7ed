namespace FinToFur.Platform.Scenes;

/// <summary>Makes living copies of a prototype, or of an earlier copy, by running its recipe again.</summary>
public static class Instantiation
{
    public const string COPY_SUFFIX = "(Clone)";

    /// <summary>A copy with the recipe's local pose, under a parent or at the root of the active scene.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : EngineObject
    {
        var (root, copy) = Build(original);
        root.Spawn(parent);
        return copy;
    }

    /// <summary>A copy that already has the given world pose when its first hook runs.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        var (root, copy) = Build(original);
        root.Transform.LocalPosition = parent.Exists() ? parent.InverseTransformPoint(position) : position;
        root.Transform.LocalRotation = parent.Exists() ? Quaternion.Conjugate(parent.Rotation) * rotation : rotation;
        root.Spawn(parent);
        return copy;
    }

    private static (SceneObject Root, T Copy) Build<T>(T original) where T : EngineObject
    {
        var source = original as SceneObject ?? (original as Component)?.SceneObject;
        var root = source?.Template?.Build() ?? throw new InvalidOperationException($"{original} is not the root of a template.");
        root.Name += COPY_SUFFIX;
        EngineObject copy = original switch
        {
            SceneObject => root,
            Transform => root.Transform,
            _ => root.Components.First(component => component.GetType() == original.GetType()),
        };
        return (root, (T)copy);
    }
}
