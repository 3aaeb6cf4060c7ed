/*
 * Writes the curve's value at the state's normalized time into one animator parameter on each
 * update. Entry and exit open and close a gate, so an update outside that span leaves the
 * parameter at the last value written.
 */
namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Drives a float parameter by a curve over the course of its state.</summary>
public sealed class ChangeAnimationSpeedMachine(Curve animationSpeedOverTime, string animationSpeedValueName = "AttackSpeed")
    : StateBehaviour
{
    private readonly int hash = Animator.Hash(animationSpeedValueName);
    private bool isUpdate;

    protected override void Entered(Animator animator) => isUpdate = true;

    protected override void Updated(Animator animator, float normalizedTime)
    {
        if (isUpdate)
        {
            animator.SetFloat(hash, animationSpeedOverTime.Evaluate(normalizedTime));
        }
    }

    protected override void Exited(Animator animator) => isUpdate = false;
}
