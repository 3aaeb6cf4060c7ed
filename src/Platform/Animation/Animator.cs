namespace FinToFur.Platform.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/>. Switching the component off freezes it; deactivating its object sends it back to
/// the entry state. Parameters go by name or by <see cref="Hash"/>, and unknown ones are ignored.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    private const uint HASH_SEED = 2166136261;
    private const uint HASH_PRIME = 16777619;

    private StateMachine? machine;

    /// <summary>Replacing it starts the new one's entry state. Parameters, and the behaviours of like-named states, carry over.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            machine = value == null ? null : new StateMachine(value, this, machine);
        }
    }

    /// <summary>Adds to the pose of its states: an act that follows a timeline's time instead of the animator's own.</summary>
    public Action<Pose>? Acting { get; set; }

    /// <summary>The state that it is in or fading into; null before its first frame.</summary>
    public string? StateName => machine?.Current?.State.Name;

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = HASH_SEED;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * HASH_PRIME;
        }

        return (int)hash;
    }

    public override float GetFloat(int id) => machine?.Parameters.Get(id) ?? 0;

    public float GetFloat(string name) => GetFloat(Hash(name));

    public void SetFloat(int id, float value) => machine?.Parameters.Set(id, value);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    /// <summary>Moves the parameter one step of <paramref name="deltaTime"/> towards the value.</summary>
    public void SetFloat(int id, float value, float dampTime, float deltaTime) =>
        machine?.Parameters.Approach(id, value, dampTime, deltaTime);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    /// <summary>Cuts to the start of a state at the animator's next step. An unknown name is logged and changes nothing.</summary>
    public void Play(string stateName)
    {
        if (machine?.Request(stateName) == false)
        {
            Log.Error($"{Name} has no animator state \"{stateName}\".");
        }
    }

    /// <summary>This animator's first state behaviour of a kind.</summary>
    public T? GetBehaviour<T>() where T : StateBehaviour => machine?.Behaviours.OfType<T>().FirstOrDefault();

    protected internal override void Disabled()
    {
        if (!SceneObject.IsActive)
        {
            machine?.Reset();
            ForgetPose();
        }
    }

    private protected override bool Advance(float seconds)
    {
        machine?.Advance(seconds);
        return machine != null;
    }

    private protected override void Sample(Pose pose)
    {
        machine?.Sample(pose);
        pose.Weight = 1;
        Acting?.Invoke(pose);
    }
}
