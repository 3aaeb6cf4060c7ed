namespace FinToFur.Platform.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.SceneObject"/>. The engine calls the hooks that it overrides.</summary>
public abstract class Component : EngineObject
{
    private bool wasCreated;
    private bool isBeingCreated;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch. See also <see cref="IsRunning"/>.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (wasCreated)
            {
                FollowSwitches();
            }
        }
    } = true;

    /// <summary>True between <see cref="Enabled"/> and <see cref="Disabled"/>: switched on, on an active object in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that get a hook at the same moment, a lower order comes first. Must not change.</summary>
    protected internal virtual int Order => 0;

    internal FrameHook ListedFor { get; set; }

    internal bool HasStarted { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Runs the steps up to their first wait at once, and the rest frame by frame while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    public void StopRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Once, when the object is first active in a scene, even if this component is switched off.</summary>
    protected internal virtual void Created() { }

    protected internal virtual void Enabled() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void Update() { }

    /// <summary>Every frame, after all updates, routines, tweens and animators.</summary>
    protected internal virtual void AfterUpdate() { }

    protected internal virtual void PhysicsStep() { }

    /// <summary>A trigger contact began, for a collider of this object or of its rigid body. Reaches disabled components too.</summary>
    protected internal virtual void TriggerEntered(Collider other) { }

    /// <summary>The two moved apart. A collider that is switched off or destroyed leaves without this.</summary>
    protected internal virtual void TriggerExited(Collider other) { }

    /// <summary>A solid contact began, for a collider of this object or of its rigid body. Reaches disabled components too.</summary>
    protected internal virtual void Collided(Collision collision) { }

    protected internal virtual void Paused(bool isPaused) { }

    protected internal virtual void Disabled() { }

    /// <summary>Once, and only if <see cref="Created"/> ran.</summary>
    protected internal virtual void Destroyed() { }

    /// <summary>Every frame, after the tweens. Only the engine's own animation players have it.</summary>
    internal virtual void Animate() { }

    /// <summary>Runs whichever of Created, Enabled and Disabled the object's and the component's switches now call for.</summary>
    internal void FollowSwitches()
    {
        if (IsDestroyed || isBeingCreated)
        {
            return;
        }

        if (!wasCreated && SceneObject.IsActive)
        {
            wasCreated = true;
            isBeingCreated = true;
            Call(static self => self.Created());
            isBeingCreated = false;
        }

        bool shouldRun = IsEnabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Current.Hooks.Add(this);
            Call(static self => self.Enabled());
        }
        else
        {
            Call(static self => self.Disabled());
        }
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void NotifyDestroyed()
    {
        if (wasCreated && !IsDestroyed)
        {
            Call(static self => self.Destroyed());
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void DestroyNow()
    {
        IsEnabled = false;
        NotifyDestroyed();
        MarkDestroyed();
        SceneObject.Remove(this);
    }
}
