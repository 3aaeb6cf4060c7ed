/*
 * Started plays the idle clip, and from then on Update adds up frame time and calls Switch when
 * the drawn delay is reached. Switch plays the clip that is due, flips the flag and draws how long
 * that clip may last.
 */
using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Alternates a prop between its idle clip and another, for random spans.</summary>
public sealed class ChangeAnimationWithDelay : Component
{
    internal ClipPlayer animationClip = null!;
    internal ChangeAnimationWithDelayInfo changeAnimationWithDelayInfo = null!;

    private float currentDelay;
    private float neededDelay;
    /// <summary>
    /// Names the clip that the next Switch plays, so it is false while the idle clip is running.
    /// </summary>
    private bool isNextIdle;

    protected override void Started()
    {
        isNextIdle = true;
        Switch();
    }

    protected override void Update()
    {
        currentDelay += GameManager.DeltaTime;
        if (neededDelay <= currentDelay)
        {
            Switch();
        }
    }

    private void Switch()
    {
        var info = changeAnimationWithDelayInfo;
        if (isNextIdle)
        {
            animationClip.Play(info.animationIdleName);
            isNextIdle = false;
            neededDelay = info.delayToEnableNextAnimation.RandomValue();
        }
        else
        {
            animationClip.Play(info.nextAnimationName);
            isNextIdle = true;
            neededDelay = info.delayToDisableAnimation.RandomValue();
        }

        // Time beyond the delay is dropped: a delay of 2 reached at 2.1 starts the next span at 0,
        // not 0.1.
        currentDelay = 0;
    }
}
