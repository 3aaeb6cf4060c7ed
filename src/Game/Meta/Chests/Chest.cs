/*
 * Runs one chest from the tap to the delivery of its prize, driven by its owner and by marks in
 * the animations of its visual. SetupVisualChest must come first, since the animator, particles
 * and key contact point belong to the visual. A tap only raises OnClick; the owner answers with
 * Open, which blocks further taps, and later with OpenVisual and the reward. The animation's marks
 * then start the burst, send a creature part along the spline and finally raise OnOpen.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// A chest in the chest room: it takes taps, keeps its reward, jumps when asked and opens, and flies a super creature's
/// part, when that is its prize, along its path to where the part is seen.
/// </summary>
public sealed class Chest : Component
{
    public const string ANIMATOR_OPEN_TRIGGER_NAME = "Open";
    public const string ANIMATOR_JUMP_NAME = "Jump";

    internal EffectHandler moveEndParticleEffect = null!;
    internal EffectHandler moveEffect = null!;
    internal SplineFollower moveEffectSpline = null!;
    internal Collider collider = null!;
    internal Spline splineToKeyContactPosition = null!;
    internal BaseAnimation? hideAnimation;
    internal Transform chestContainer = null!;

    /// <summary>
    /// A separate id, so that a waiting jump can be cancelled without touching tweens registered
    /// under the chest itself.
    /// </summary>
    private readonly object jumpAnimationId = new();
    private bool isOpened;
    private ChestRewardInfo chestRewardInfo;
    /// <summary>
    /// Filled by the listener of OnMoveParticleStartMoving and read right after that event returns.
    /// </summary>
    private Vector3 splineEndPoint;
    private ChestInfo? currentChestInfo;

    public event Action<Chest>? OnClick;

    public event Action<Chest>? OnOpen;

    public event Action<Chest>? OnMoveParticleStartMoving;

    public event Action<Chest>? OnMoveParticleRichedEnd;

    public event Action? OnJumpComplete;

    public bool IsOpened => isOpened;

    public ChestRewardInfo ChestRewardInfo
    {
        get => chestRewardInfo;
        internal set => chestRewardInfo = value;
    }

    public Spline KeyContactSpline => splineToKeyContactPosition;

    /// <summary>
    /// Valid only after SetupVisualChest; before that there is no visual to ask.
    /// </summary>
    public Transform KeyContactEndPoint => currentChestInfo!.ContactPoint;

    public Collider Collider => collider;

    public ChestInfo? CurrentChestInfo => currentChestInfo;

    public void SetupVisualChest(ChestInfo chestPrefab)
    {
        // The handlers come off the old visual before the field is overwritten, because afterwards
        // nothing here could reach it.
        ForgetVisual();
        if (currentChestInfo.Exists())
        {
            currentChestInfo.SceneObject.Destroy();
        }

        currentChestInfo = chestPrefab.Instantiate(chestContainer);
        var events = currentChestInfo.ChestEvents;
        events.OnOpenParticleEvent += ChestEvents_OnOpenParticleEvent;
        events.OnMoveParticleEvent += ChestEvents_OnMoveParticleEvent;
        events.OnAnimationEnd += ChestEvents_OnAnimationEnd;
        events.OnJumpComplete += ChestEvents_OnJumpComplete;
        StopOpenParticles();
    }

    public void Open()
    {
        // Set as soon as the key is sent, before anything is seen to open, so a second tap during
        // the key's flight cannot spend another key.
        isOpened = true;
        collider.IsEnabled = false;
    }

    public void OpenVisual()
    {
        currentChestInfo?.Animator.SetTrigger(ANIMATOR_OPEN_TRIGGER_NAME);
        hideAnimation?.Hide();
    }

    public void StartJumpAnimationInfo(float delay)
    {
        // The room's jump wave goes through its whole list of chests, so opened ones have to drop
        // out here.
        if (isOpened)
        {
            return;
        }

        // Replaces a jump still waiting, so repeated waves do not pile up triggers. The room
        // staggers the delays: with 0.12 seconds between chests, the third waits 0.24.
        Tweens.Kill(jumpAnimationId);
        Tweens.Wait(delay, () => currentChestInfo?.Animator.SetTrigger(ANIMATOR_JUMP_NAME)).WithId(jumpAnimationId);
    }

    public void SetupSuperCreatureEndPoint(Vector3 superCreatureEndPoint)
    {
        splineEndPoint = superCreatureEndPoint;
        moveEffectSpline.IsFollowing = false;
    }

    public void ResetChest()
    {
        Tweens.Kill(this);
        StopOpenParticles();
        isOpened = false;
        collider.IsEnabled = true;
        moveEffectSpline.IsFollowing = false;
        Transform.LocalScale = Vector3.One;
    }

    public void SetReward(ChestRewardInfo reward) => chestRewardInfo = reward;

    /// <summary>A press on the chest. The room decides whether a key is spent on it.</summary>
    public void Pressed()
    {
        if (isOpened)
        {
            return;
        }

        // Cancels a jump that has not started, so its trigger cannot fire while the key is on its
        // way.
        Tweens.Kill(jumpAnimationId);
        OnClick?.Invoke(this);
    }

    protected override void Created() => moveEffectSpline.IsFollowing = false;

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        // Jumps have their own id, so the kill above does not reach them.
        Tweens.Kill(jumpAnimationId);
        // Covers a chest destroyed while the part is still flying, when the handler has not yet
        // removed itself.
        moveEffectSpline.OnEndReached -= MoveEffectSpline_OnEndReached;
        ForgetVisual();
    }

    private void ForgetVisual()
    {
        if (currentChestInfo is not { } visual)
        {
            return;
        }

        visual.ChestEvents.OnOpenParticleEvent -= ChestEvents_OnOpenParticleEvent;
        visual.ChestEvents.OnMoveParticleEvent -= ChestEvents_OnMoveParticleEvent;
        visual.ChestEvents.OnAnimationEnd -= ChestEvents_OnAnimationEnd;
        visual.ChestEvents.OnJumpComplete -= ChestEvents_OnJumpComplete;
    }

    private void StopOpenParticles()
    {
        currentChestInfo?.OpenParticle.StopEffect();
        currentChestInfo?.BigPrizeOpenParticle.StopEffect();
    }

    /// <summary>
    /// Reads the reward when the animation marks the burst, so the reward must be set by then; the
    /// room does so directly after OpenVisual.
    /// </summary>
    private void ChestEvents_OnOpenParticleEvent() =>
        (chestRewardInfo.isBigReward ? currentChestInfo!.BigPrizeOpenParticle : currentChestInfo!.OpenParticle).PlayLoopingEffect(false);

    private void ChestEvents_OnMoveParticleEvent()
    {
        // Coins and DNA do not fly from here; their label over the chest pays them out.
        if (chestRewardInfo.creaturePart == null)
        {
            return;
        }

        // The event has to come before the path is changed: the room's handler works out where the
        // part is seen and calls SetupSuperCreatureEndPoint, and the next lines use that point.
        OnMoveParticleStartMoving?.Invoke(this);
        var path = moveEffectSpline.Spline!;
        path.SetPoint(^1, splineEndPoint);
        moveEffectSpline.Restart();
        // Subscribed for one flight only; the handler removes itself on arrival, so a flight
        // reports its end once.
        moveEffectSpline.OnEndReached += MoveEffectSpline_OnEndReached;
        moveEffect.PlayLoopingEffect(true);
        moveEffectSpline.IsFollowing = true;
    }

    private void MoveEffectSpline_OnEndReached()
    {
        moveEffect.StopEffect();
        moveEffectSpline.IsFollowing = false;
        moveEffectSpline.OnEndReached -= MoveEffectSpline_OnEndReached;
        // The burst appears where the moving effect stopped and becomes a child of the chest.
        var burst = moveEndParticleEffect.Instantiate(moveEffect.Transform.Position, moveEndParticleEffect.Transform.Rotation, Transform);
        burst.PlayEffect();
        OnMoveParticleRichedEnd?.Invoke(this);
    }

    /// <summary>
    /// Raised at the end of the opening animation, well after Open, and this is what makes the
    /// window show the prize.
    /// </summary>
    private void ChestEvents_OnAnimationEnd() => OnOpen?.Invoke(this);

    /// <summary>
    /// The room listens to this on its last chest to start the next wave of jumps.
    /// </summary>
    private void ChestEvents_OnJumpComplete() => OnJumpComplete?.Invoke();
}
