using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Alternates a prop between its idle clip and another, for random spans.</summary>
public sealed class ChangeAnimationWithDelay : Component
{
    internal ClipPlayer animationClip = null!;
    internal ChangeAnimationWithDelayInfo changeAnimationWithDelayInfo = null!;

    private float secondsLeft;
    private bool isIdle;

    protected override void Started() => Switch();

    protected override void Update()
    {
        secondsLeft -= GameManager.DeltaTime;
        if (secondsLeft <= 0)
        {
            Switch();
        }
    }

    private void Switch()
    {
        var info = changeAnimationWithDelayInfo;
        isIdle = !isIdle;
        animationClip.Play(isIdle ? info.animationIdleName : info.nextAnimationName);
        secondsLeft = (isIdle ? info.delayToEnableNextAnimation : info.delayToDisableAnimation).RandomValue();
    }
}
