namespace FinToFur.Platform.Scenes;

/// <summary>A template that is known by one component of its root, so that a field of that type can hold it.</summary>
public sealed class Template<T>(Func<SceneObject> recipe) : Template(recipe) where T : Component
{
    public T Prototype => Root.Get<T>() ?? throw new InvalidOperationException($"The template {Root.Name} has no {typeof(T).Name}.");

    public static implicit operator T(Template<T> template) => template.Prototype;
}
