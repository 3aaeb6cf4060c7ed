namespace FinToFur.Platform.Animation;

/// <summary>Code that follows one state of one animator. A state is left at the moment that the fade to the next begins.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void Entered(Animator animator) { }

    /// <summary>Every frame in the state. The time is 1 at the end of the first pass, and counts on.</summary>
    protected internal virtual void Updated(Animator animator, float normalizedTime) { }

    protected internal virtual void Exited(Animator animator) { }
}
