/*
 * Plays the reveal of a creature's part in two overlapping stages. ShowPart starts the part's
 * growing sphere, whose completion calls Bounce; that scales the part up, then Settle plays the
 * burst and scales it back, and EndBounce reports the end. From the start of the bounce to its
 * end, isNeedStatic makes AfterUpdate put the held children back to the world scale and position
 * recorded by Bounce. The reveal's tweens belong to the part and the bounce's to this component,
 * so Destroyed deals with them separately.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// A super creature's model in the rooms, split into parts in the order of its saved record. A new part is revealed, then
/// bounces with a burst, while chosen children keep their size and place in the world.
/// </summary>
public sealed class RoomSuperCreature : Component
{
    internal EvolutionState state;
    internal EffectHandler? effectHandlerPrefab;
    internal List<SuperCreaturePart> superCreatureParts = [];
    internal AnimationInfo clippingAnimation = new() { duration = 2f };
    internal AnimationInfo whiteOutAnimationInfo = new() { duration = 0.6f };
    internal AnimationInfo scaleUpAnimation = new() { duration = 0.15f };
    internal AnimationInfo scaleDownAnimation = new() { duration = 0.3f };
    internal float addToScaleForBounce = 0.15f;
    internal bool isComingSoon;

    /// <summary>
    /// Despite the names, these hold each child's world scale and world position, taken before the
    /// bounce begins.
    /// </summary>
    private readonly Dictionary<Transform, Vector3> worldToLocalScale = [];
    private readonly Dictionary<Transform, Vector3> worldToLocalPosition = [];
    private bool isNeedStatic;
    private SuperCreatureSavedData? superCreatureSavedData;

    /// <summary>
    /// Raised when the bounce has ended, not when the sphere has finished growing.
    /// </summary>
    public event Action? OnClippingEnd;

    public EvolutionState EvolutionState => state;

    public IReadOnlyList<SuperCreaturePart> SuperCreatureParts => superCreatureParts;

    /// <summary>
    /// Also true for a creature without parts.
    /// </summary>
    public bool IsCompleted => superCreatureParts.TrueForAll(static part => part.IsCompleted);

    public bool IsComingSoon => isComingSoon;

    /// <summary>The saved parts of this creature, the record that every reader shares.</summary>
    public SuperCreatureSavedData SuperCreatureSavedData => superCreatureSavedData ??= SuperCreatureStorage.GetSuperCreatureSavedData(state);

    /// <summary>The reveal of a part is under way, up to the end of its bounce.</summary>
    public bool IsRevealing => isNeedStatic || superCreatureParts.Exists(static part => Tweens.IsRunning(part));

    /// <summary>
    /// True means that the reveal has started, not that it has finished; null gives false.
    /// </summary>
    public bool ShowPart(SuperCreaturePart? part)
    {
        if (part == null)
        {
            return false;
        }

        // The callback comes when the sphere is whole, just before the white flash starts, so
        // bounce and flash run side by side.
        part.ShowPart(clippingAnimation, whiteOutAnimationInfo, () => Bounce(part));
        return true;
    }

    public void ForceShowPart(SuperCreaturePart part) => part.ForceShowPart();

    public void ForceHidePart(SuperCreaturePart part) => part.ForceHidePart();

    protected override void AfterUpdate()
    {
        if (!isNeedStatic)
        {
            return;
        }

        foreach (var (held, scale) in worldToLocalScale)
        {
            if (held.Exists())
            {
                var parentScale = held.Parent?.WorldScale ?? Vector3.One;
                // Dividing by the parent's present scale cancels the bounce: a world scale of 1
                // under a parent at 1.15 needs a local scale of about 0.87. The position is
                // restored too, since a scaled parent also moves its children.
                held.LocalScale = scale / parentScale;
                held.Position = worldToLocalPosition[held];
            }
        }
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);

        // A part caught mid-reveal ends at its final look, as the next visit will show it.
        foreach (var part in superCreatureParts)
        {
            // Without callbacks, or finishing the sphere would start a new bounce on a creature
            // that is being destroyed.
            Tweens.Complete(part, withCallbacks: false);
        }
    }

    private void Bounce(SuperCreaturePart part)
    {
        var scaled = part.PartToScale;
        // The X scale stands for all axes, so the part should be scaled evenly. With a rest of 1
        // and the default addition, the top is 1.15.
        float rest = scaled.Exists() ? scaled.LocalScale.X : 1;
        float top = rest + addToScaleForBounce;
        worldToLocalScale.Clear();
        worldToLocalPosition.Clear();
        foreach (var held in part.StaticScaleObjects)
        {
            // Local times parent scale gives world scale: 0.5 under a parent of 2 is held at 1.
            worldToLocalScale[held] = held.LocalScale * (held.Parent?.WorldScale ?? Vector3.One);
            worldToLocalPosition[held] = held.Position;
        }

        // The scale tween runs beside the sequence, so the wait of equal length keeps Settle from
        // starting before the top is reached. A part with nothing to scale waits just as long
        // before its burst.
        Tweens.Sequence()
            .Then(() =>
            {
                isNeedStatic = true;
                if (scaled.Exists())
                {
                    scaleUpAnimation.Setup(scaled.TweenScale(top, scaleUpAnimation.duration), this);
                }
            })
            .ThenWait(scaleUpAnimation.duration)
            .Then(() => Settle(part, scaled, rest))
            .WithId(this);
    }

    private void Settle(SuperCreaturePart part, Transform? scaled, float rest)
    {
        if (effectHandlerPrefab.Exists())
        {
            effectHandlerPrefab.Instantiate(part.SphereCenter.Position, Quaternion.Identity).PlayEffect();
        }

        if (scaled.Exists())
        {
            scaleDownAnimation.Setup(scaled.TweenScale(rest, scaleDownAnimation.duration), this).WhenCompleted(EndBounce);
        }
        else
        {
            // With no tween to wait for, the end is called directly; otherwise the children would
            // stay held and OnClippingEnd would not be raised.
            EndBounce();
        }
    }

    private void EndBounce()
    {
        // Cleared before the event, so listeners find the children released.
        isNeedStatic = false;
        OnClippingEnd?.Invoke();
    }
}
