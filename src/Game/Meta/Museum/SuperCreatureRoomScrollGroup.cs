/*
 * Moves a row of portals past a fixed centre point by shifting the row's own transform, so the
 * portals keep their places within it. AddNewCreature fills the row, Init puts one portal at the
 * centre, and from then on drags and TryScroll both lead to one of the ScrollTo methods. Motion is
 * turned into a selection by UpdateCurrentCreatureIndex, which takes the portal nearest the centre
 * and raises the change and limit events. The current index is that nearest portal, while the
 * target index is where the arrows are heading and may run ahead of it during a snap.
 * CanScroll(false) makes both ScrollTo methods and the drag handlers do nothing, but a snap
 * already under way goes on.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The museum's row of portals. It follows the player's drags, resists being pulled past its ends, and snaps the portal
/// nearest its centre into place when a drag ends or an arrow asks for a neighbour.
/// </summary>
public sealed class SuperCreatureRoomScrollGroup : Component
{
    /// <summary>
    /// Must not move with the row: a centre that was a child of this transform would keep the same
    /// distance to the portals however far the row went.
    /// </summary>
    internal Transform center = null!;
    internal SuperCreatureGroupPlaceholder placeholderPrefab = null!;
    internal float xOffset = 10;
    internal float speedMultiply = 600;
    /// <summary>
    /// How far the end portal may be from the centre before a pull outward has no strength left. It
    /// is a divisor, so it must not be zero.
    /// </summary>
    internal float farFromLimits = 4;
    internal Curve farFromLimitsCurve = Curve.Linear;
    internal AnimationInfo moveToNewCreatureAnimationInfo = new() { duration = 0.35f };

    private readonly List<SuperCreatureGroupPlaceholder> superCreaturesPlaceholders = [];
    private readonly object scrollId = new();
    /// <summary>
    /// Local place of the next portal. It moves on by xOffset for scenery too, so with an offset of
    /// 10, one piece of scenery puts the first selectable portal at 10.
    /// </summary>
    private Vector3 currentPosition;
    /// <summary>
    /// Starts at -1, which no portal has, so the first selection counts as a change and raises
    /// OnElementChange.
    /// </summary>
    private int currentSuperCreatureIndex = -1;
    private int targetSuperCreatureIndex = -1;
    private Vector2 lastDragPosition;
    private bool isCanScroll = true;

    public event Action<SuperCreatureGroupPlaceholder>? OnElementChange;

    public event Action<SuperCreatureGroupPlaceholder>? OnElementSetuped;

    public event Action? OnLeftLimitReached;

    public event Action? OnRightLimitReached;

    public event Action? OnScrollElements;

    /// <summary>
    /// Indexes the list directly and so throws while nothing is selected; ask
    /// SuperCreatureIndexInRange first when that is possible.
    /// </summary>
    public SuperCreatureGroupPlaceholder SuperCreaturePlaceholder => superCreaturesPlaceholders[currentSuperCreatureIndex];

    public RoomSuperCreature? SuperCreature => SuperCreaturePlaceholder.SuperCreature;

    /// <summary>The creatures of the portals that have one, in row order.</summary>
    public List<RoomSuperCreature> SuperCreatures
    {
        get
        {
            var creatures = new List<RoomSuperCreature>();
            foreach (var placeholder in superCreaturesPlaceholders)
            {
                if (placeholder.SuperCreature != null)
                {
                    creatures.Add(placeholder.SuperCreature);
                }
            }

            return creatures;
        }
    }

    public Vector3 Center => center.Position;

    public IReadOnlyList<SuperCreatureGroupPlaceholder> SuperCreaturesPlaceholders => superCreaturesPlaceholders;

    public bool IsCanScroll => isCanScroll;

    /// <summary>A portal is selected, as there is while the room is open.</summary>
    public bool SuperCreatureIndexInRange => IsInRange(currentSuperCreatureIndex);

    public int CurrentSuperCreatureIndex
    {
        get => currentSuperCreatureIndex;
        set
        {
            if (IsInRange(value))
            {
                currentSuperCreatureIndex = value;
            }
        }
    }

    public int TargetSuperCreatureIndex
    {
        get => targetSuperCreatureIndex;
        // An index outside the row is dropped without an error and the old target stays. TryScroll
        // reads that as having reached an end.
        set
        {
            if (IsInRange(value))
            {
                targetSuperCreatureIndex = value;
            }
        }
    }

    /// <param name="addToScroll">False for scenery at the ends: it takes its place in the row but is never selected.</param>
    public SuperCreatureGroupPlaceholder AddNewCreature(
        RoomSuperCreature? creature, RenderTexture miniWorldTexture, SceneObject? additionalEnvironmentToCreatureStand, bool addToScroll)
    {
        var placeholder = placeholderPrefab.Instantiate(Transform);
        if (additionalEnvironmentToCreatureStand != null)
        {
            additionalEnvironmentToCreatureStand.Instantiate(placeholder.Transform);
        }

        placeholder.Setup(creature);
        placeholder.SetPortalTexture(miniWorldTexture);
        // A local position, so a portal lands in its place in the row even if the row has already
        // been scrolled.
        placeholder.Transform.LocalPosition = currentPosition;
        currentPosition.X += xOffset;
        if (addToScroll)
        {
            superCreaturesPlaceholders.Add(placeholder);
        }

        return placeholder;
    }

    /// <summary>
    /// The index must be in the row, as ScrollTo does not check it. The target follows the
    /// selection here, so that the first arrow press counts from a real portal and not from -1.
    /// </summary>
    public void Init(int index) => ScrollTo(index, isImmedietly: true, isTrackTargetIndex: true);

    /// <summary>For the arrows: one portal to the side, unless that is past an end.</summary>
    public void TryScroll(int addIndex)
    {
        if (!isCanScroll)
        {
            return;
        }

        // Steps count from the target, not from the portal now nearest: two quick presses from
        // portal 1 lead to 3, even if the first snap has not yet left 1. A step past an end is
        // refused whole rather than shortened, and shows up as an unchanged target.
        int before = TargetSuperCreatureIndex;
        TargetSuperCreatureIndex = targetSuperCreatureIndex + addIndex;
        if (TargetSuperCreatureIndex != before)
        {
            ScrollTo(TargetSuperCreatureIndex, isImmedietly: false, isTrackTargetIndex: false);
        }
    }

    public void CanScroll(bool isCanScroll) => this.isCanScroll = isCanScroll;

    /// <summary>The row goes on from where it ended, which the snap makes harmless.</summary>
    public void DestroyAll()
    {
        foreach (var placeholder in superCreaturesPlaceholders)
        {
            placeholder.SceneObject.Destroy();
        }

        superCreaturesPlaceholders.Clear();
    }

    public void ScrollTo(int creatureIndex, bool isImmedietly, bool isTrackTargetIndex)
    {
        if (!isCanScroll)
        {
            return;
        }

        // A snap still running would pull the row towards its old end at the same time as the new
        // one.
        Tweens.Kill(scrollId);
        // The row must travel as far as the portal is from the centre. With the centre at 0, the
        // row at -10 and the portal at 10, the end is -10 + (0 - 10) = -20.
        float end = Transform.Position.X + (center.Position.X - superCreaturesPlaceholders[creatureIndex].Transform.Position.X);
        var snap = moveToNewCreatureAnimationInfo.Setup(Transform.TweenX(end, moveToNewCreatureAnimationInfo.duration), scrollId)
            .WhenUpdated(() =>
            {
                UpdateCurrentCreatureIndex();
                // Left out for the arrows, since the portals passed on the way would otherwise
                // overwrite the target that the next press counts from.
                if (isTrackTargetIndex)
                {
                    TargetSuperCreatureIndex = currentSuperCreatureIndex;
                }

                OnScrollElements?.Invoke();
            })
            .WhenCompleted(() => OnElementSetuped?.Invoke(SuperCreaturePlaceholder));
        if (isImmedietly)
        {
            UpdateCurrentCreatureIndex();
            if (isTrackTargetIndex)
            {
                TargetSuperCreatureIndex = currentSuperCreatureIndex;
            }

            snap.Complete();
            OnScrollElements?.Invoke();
            OnElementSetuped?.Invoke(SuperCreaturePlaceholder);
        }
    }

    /// <param name="xDirection">The drag's step across the screen, as a fraction of its width.</param>
    public void ScrollTo(float xDirection)
    {
        if (!isCanScroll)
        {
            return;
        }

        Tweens.Kill(scrollId);
        // With the default speed, a drag step of 0.05 in a frame of 0.02 seconds gives 600 * 0.05
        // * 0.02 = 0.6 units. The row must hold at least one portal, because both ends are read
        // below.
        float step = speedMultiply * xDirection * Time.DeltaTime;
        float factor = 1;
        float centerX = center.Position.X;
        bool isPastEnd = superCreaturesPlaceholders[^1].Transform.Position.X + step <= centerX
            || superCreaturesPlaceholders[0].Transform.Position.X + step >= centerX;
        float distance = centerX - SuperCreaturePlaceholder.Transform.Position.X;
        // Only a pull further outward is resisted; the way back runs at full speed. With the first
        // portal 2 units right of the centre and a drag to the right, the factor is 1 - 2 / 4 =
        // 0.5. From 4 units on it is clamped to 0.
        if (isPastEnd && ((xDirection > 0 && distance < 0) || (xDirection < 0 && distance > 0)))
        {
            factor = 1 - (Math.Abs(distance) / farFromLimits);
        }

        Transform.Position += Vector3.UnitX * (step * farFromLimitsCurve.Evaluate(Math.Clamp(factor, 0, 1)));
        UpdateCurrentCreatureIndex();
        TargetSuperCreatureIndex = currentSuperCreatureIndex;
        OnScrollElements?.Invoke();
    }

    protected override void Created()
    {
        DragController.OnDragBegin += DragController_OnDragBegin;
        DragController.OnProcessDrag += DragController_OnProcessDrag;
        DragController.OnDragEnd += DragController_OnDragEnd;
    }

    protected override void Destroyed()
    {
        DragController.OnDragBegin -= DragController_OnDragBegin;
        DragController.OnProcessDrag -= DragController_OnProcessDrag;
        DragController.OnDragEnd -= DragController_OnDragEnd;
        Tweens.Kill(this);
        // The snap moves this transform and raises events, so it must not outlive the component.
        Tweens.Kill(scrollId);
    }

    private bool IsInRange(int index) => index >= 0 && index < superCreaturesPlaceholders.Count;

    /// <summary>
    /// Needs a portal in the row, since an empty one would still select index 0. Of two portals
    /// equally near, the strict comparison keeps the left one.
    /// </summary>
    private void UpdateCurrentCreatureIndex()
    {
        int closest = 0;
        float closestDistance = float.MaxValue;
        float centerX = center.Position.X;
        for (int i = 0; i < superCreaturesPlaceholders.Count; i++)
        {
            float distance = Math.Abs(centerX - superCreaturesPlaceholders[i].Transform.Position.X);
            if (distance < closestDistance)
            {
                closest = i;
                closestDistance = distance;
            }
        }

        if (closest != currentSuperCreatureIndex)
        {
            currentSuperCreatureIndex = closest;
            OnElementChange?.Invoke(SuperCreaturePlaceholder);
        }

        // Raised on each call while an end portal is selected, not just on arrival, so listeners
        // must bear repeats. A change is raised before the limit. A row of one portal counts as
        // the left end only.
        if (currentSuperCreatureIndex <= 0)
        {
            OnLeftLimitReached?.Invoke();
        }
        else if (currentSuperCreatureIndex == superCreaturesPlaceholders.Count - 1)
        {
            OnRightLimitReached?.Invoke();
        }
    }

    private void DragController_OnDragBegin(Vector2 position)
    {
        if (isCanScroll)
        {
            lastDragPosition = position;
        }
    }

    private void DragController_OnProcessDrag(Vector2 position, Vector2 delta)
    {
        if (!isCanScroll || superCreaturesPlaceholders.Count == 0)
        {
            return;
        }

        // Measured from the last position that moved the row. A step too small to count is not
        // stored, so slow movements add up instead of being lost.
        float dx = position.X - lastDragPosition.X;
        if (Maths.Approximately(dx, 0))
        {
            return;
        }

        ScrollTo(dx);
        lastDragPosition = position;
    }

    private void DragController_OnDragEnd()
    {
        if (isCanScroll && superCreaturesPlaceholders.Count > 0)
        {
            // The row may have stopped between two portals, so the nearest is chosen afresh before
            // snapping to it.
            UpdateCurrentCreatureIndex();
            ScrollTo(currentSuperCreatureIndex, isImmedietly: false, isTrackTargetIndex: true);
        }
    }
}
