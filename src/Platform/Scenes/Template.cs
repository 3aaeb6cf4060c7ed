namespace FinToFur.Platform.Scenes;

/// <summary>
/// A recipe for a tree of objects. Pools tell templates apart by identity, so make each once and keep it in a static field.
/// </summary>
public class Template(Func<SceneObject> recipe)
{
    /// <summary>The one copy that stands for the template. It is built on demand, never runs a hook, and must not be changed.</summary>
    public SceneObject Root => Engine.Current.Assets.GetPrototype(this);

    public static implicit operator SceneObject(Template template) => template.Root;

    /// <summary>Runs the recipe, and returns the dormant tree. This is how one recipe includes another.</summary>
    public SceneObject Build()
    {
        var root = recipe();
        root.Template = this;
        return root;
    }
}
