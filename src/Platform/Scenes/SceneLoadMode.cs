namespace FinToFur.Platform.Scenes;

/// <summary>Whether a scene replaces all loaded scenes or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
