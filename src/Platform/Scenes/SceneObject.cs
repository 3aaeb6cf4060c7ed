using System.Collections;

namespace FinToFur.Platform.Scenes;

/// <summary>
/// A node of a scene: a transform and components. A new one is dormant, so a recipe can build a whole tree as one nested
/// initializer; the hooks begin when it is spawned or put under an object that is in a scene.
/// </summary>
public sealed class SceneObject : EngineObject, IEnumerable<Component>
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public Transform Transform { get; }

    /// <summary>0 to 31. Decides which cameras see the object and what its colliders meet.</summary>
    public int Layer { get; set; }

    /// <summary>Null while the object is dormant or a prototype, and after it is destroyed.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, switched on, and under no parent that is switched off.</summary>
    public bool IsActive { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>On the root of a prototype or of a copy, the template that built it.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Counts deactivations, by which a routine knows that it was stopped.</summary>
    internal int DeactivationCount { get; set; }

    /// <summary>Brings a dormant tree to life with its local pose, under a parent or at the root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent.Exists())
        {
            Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            MoveTo(SceneLoader.ActiveScene);
        }

        return this;
    }

    /// <summary>Makes this a root object of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Hierarchy.Rehome(this, scene);
        Hierarchy.RefreshActivity(this);
    }

    /// <summary>Lets the object outlive every scene load.</summary>
    public void KeepAcrossScenes() => MoveTo(Engine.Current.Scenes.Persistent);

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        Hierarchy.RefreshActivity(this);
    }

    public T Add<T>(T component) where T : Component
    {
        if (component is Transform)
        {
            throw new ArgumentException($"The transform of {Name} must be given to its constructor.", nameof(component));
        }

        component.SceneObject = this;
        components.Add(component);
        component.FollowSwitches();
        return component;
    }

    /// <summary>Adds a child with its local pose. A recipe may pass null for a piece that it leaves out.</summary>
    public void Add(SceneObject? child) => child?.Transform.SetParent(Transform, keepWorldPose: false);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or else the transform if it is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            match = includeInactive || child.IsActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        GetAllInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends the matches on this object and its descendants, depth first.</summary>
    public void GetAllInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.GetAllInChildren(matches, includeInactive);
            }
        }
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public List<Component>.Enumerator GetEnumerator() => components.GetEnumerator();

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Transform.MarkDestroyed();
        foreach (var component in components)
        {
            component.MarkDestroyed();
        }
    }

    internal override void DestroyNow() => Hierarchy.Destroy([this]);
}
