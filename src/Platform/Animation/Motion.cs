namespace FinToFur.Platform.Animation;

/// <summary>What a state plays: one clip, or a blend of several.</summary>
public abstract class Motion
{
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>The clip that counts most just now. It sets the length and sends the events.</summary>
    internal abstract Clip Leader(AnimationPlayer player);

    internal abstract void Sample(Pose pose, Moment moment);
}
