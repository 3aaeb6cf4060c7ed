/*
 * StartCoinAnimation gathers one reward's settings into a Run and starts Spawn, which creates the
 * icons one after another and gives each a share. After its delay an icon goes through TakeOff,
 * which reports each landing to the payer. The landing of the icon spawned last leads to End,
 * which gives input back and announces the finish.
 */
using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Ui.Rewards;

/// <summary>Flies rewards into one bar as a handful of icons whose shares add up to the reward. A tap can hurry them.</summary>
public sealed class FlyValueUiController : Component
{
    internal CoinAnimation animationCoinPrefab = null!;
    internal CoinAnimationInfo coinAnimationInfo = new();

    public void StartCoinAnimation(
        Vector3 start,
        Vector3 end,
        int reward,
        CoinAnimationCallbacks callbacks,
        CoinAnimationInfo? newCoinAnimationInfo,
        CoinAnimation? newCoinAnimation,
        bool isUiAnimation,
        bool isNeedDisableInput,
        bool canSpeedUpOnTouch)
    {
        var info = newCoinAnimationInfo ?? coinAnimationInfo;
        var camera = isUiAnimation ? null : Camera.Main;
        // Both points are converted once, at the start; the icons turn them back each frame, and
        // so follow a moving camera.
        var run = new Run(isUiAnimation, camera, ToCameraFrame(camera, start), ToCameraFrame(camera, end), info, callbacks, isNeedDisableInput);
        if (isNeedDisableInput)
        {
            TouchManager.DisableInput(this);
        }

        // No icon may carry nothing: a reward of 3 with 10 icons configured flies 3 icons of 1.
        int count = Math.Min(info.animationsCoinsCount, reward);
        if (count > 0)
        {
            StartRoutine(Spawn(run, newCoinAnimation ?? animationCoinPrefab, reward, count, canSpeedUpOnTouch));
        }
        else
        {
            // With nothing to fly, the run must still end, or input would stay disabled and the
            // payer would never hear of the finish.
            End(run);
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private IEnumerable<Wait> Spawn(Run run, CoinAnimation template, int reward, int count, bool canSpeedUpOnTouch)
    {
        int step = reward / count;
        // Icons react to taps by themselves, so a factor of 1 is what makes a tap harmless when
        // hurrying is not allowed.
        float speedUp = canSpeedUpOnTouch ? coinAnimationInfo.coinsFlySpeedMultiply : 1;
        List<Tween> takeOffs = [];
        bool isHurried = false;
        for (int i = 0; i < count; i++)
        {
            bool isLast = i == count - 1;
            // The last icon takes the remainder: 10 over 4 icons gives a step of 2 and shares of
            // 2, 2, 2 and 10 - 3 * 2 = 4.
            int share = isLast ? reward - i * step : step;
            var icon = template.Instantiate(Transform);
            icon.Initialize(run.Start, run.Info, share, run.IsUiAnimation, run.Camera, speedUp);
            run.Callbacks.onInitialized?.Invoke(share);
            takeOffs.Add(Tweens.Delay(run.Info.delayForStartFly, () => TakeOff(run, icon, isLast)).WithId(this));

            // The pause between two icons is watched frame by frame, or most taps would fall into it and be missed.
            isHurried |= canSpeedUpOnTouch && Pointer.WentDown;
            // Once hurried, the loop no longer pauses, so all remaining icons appear in the same
            // frame.
            for (float waited = 0; !isHurried && waited < run.Info.delayBetweenCoins; waited += Time.DeltaTime)
            {
                yield return Wait.Frame;
                isHurried = canSpeedUpOnTouch && Pointer.WentDown;
            }

            if (isHurried)
            {
                // Ends the delays before take-off, so that waiting icons leave at once.
                takeOffs.ForEach(static takeOff => takeOff.Complete());
                // During a long pause the icon may already have landed and been destroyed.
                if (icon.Exists())
                {
                    icon.SpeedUp();
                }
            }
        }
    }

    private void TakeOff(Run run, CoinAnimation icon, bool isLast) => icon.StartAnimation(run.End, run.Callbacks.onStartFly, share =>
    {
        run.Callbacks.onEndFly?.Invoke(share);
        if (isLast)
        {
            End(run);
        }

        // The share is reported first; the ending wait belongs to the controller and so outlives
        // the icon.
        icon.SceneObject.Destroy();
    });

    private void End(Run run) => Tweens.Delay(run.Info.delayAfterAnimation, () =>
    {
        // Input returns before the payer is told, so animationEnded already runs with this hold
        // released.
        if (run.HoldsInput)
        {
            TouchManager.EnableInput(this);
        }

        run.Callbacks.animationEnded?.Invoke();
    }).WithId(this);

    /// <summary>The same frame as <see cref="CoinAnimation.WorldToLocal"/>: the camera's position and turn, unscaled.</summary>
    private static Vector3 ToCameraFrame(Camera? camera, Vector3 point) =>
        camera.Exists() ? camera.Transform.InverseTransformDirection(point - camera.Transform.Position) : point;

    private sealed record Run(
        bool IsUiAnimation,
        Camera? Camera,
        Vector3 Start,
        Vector3 End,
        CoinAnimationInfo Info,
        CoinAnimationCallbacks Callbacks,
        bool HoldsInput);
}
