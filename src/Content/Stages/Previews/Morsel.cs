using FinToFur.Content.Art.Figures;
using FinToFur.Content.Stages.Recipes;

namespace FinToFur.Content.Stages.Previews;

/// <summary>One piece of food in a preview. It waits at the back, flees if it can, is swallowed, and pops up again.</summary>
internal sealed class Morsel
{
    private const float LARGEST = 1.15f;
    private const float FLIGHT_SECONDS = 1.5f;
    private const float GULP_SECONDS = 0.12f;
    private const float POP_SECONDS = 0.35f;
    private const float POP_STAGGER = 0.1f;
    private const float HOP_HEIGHT = 0.5f;
    private const float WAITING_HEADING = 140;

    /// <summary>The share of the lap that it flees along.</summary>
    private const float HEAD_START = 0.17f;

    /// <summary>
    /// How far behind the hero's mark food that stays put must stand to be seen while the hero poses there; nearer, it would
    /// stand inside the hero or at the edge of the picture, so it grows only once the hero has set off.
    /// </summary>
    private const float CLEAR_BEHIND_MARK = 2.5f;

    /// <summary>When, after the hero has set off, late food grows.</summary>
    private const float LATE_GROWTH = 0.4f;

    private static readonly int SpeedId = Animator.Hash(Cues.SPEED);

    private readonly Animator animator;
    private readonly float scale;
    private readonly float bitten;
    private readonly float refilled;
    private readonly float headStart;
    private readonly float reach;
    private readonly float mouthHeight;
    private readonly float grows;

    /// <param name="size">Its scale beside the hero in play; one too large to swallow is shrunk.</param>
    public Morsel(EnemyKind kind, int index, PreviewHero hero, float size)
    {
        var extent = kind.Figure.Mesh.Data.Bounds.Size;
        scale = MathF.Min(size * hero.Scale, LARGEST / MathF.Max(extent.Y, MathF.Max(extent.X, extent.Z)));
        bitten = PreviewScript.Bites[index];
        refilled = PreviewScript.REFILL + index * POP_STAGGER;
        headStart = kind.Speed > 0 ? HEAD_START * (1 + index / 2f) : 0;
        reach = hero.Reach;
        mouthHeight = MathF.Max(hero.MiddleHeight, 0);
        IsLate = headStart == 0 && Spot.Z - Lap.PointAt(0).Z < CLEAR_BEHIND_MARK;
        grows = PreviewScript.LAP_START + LATE_GROWTH + index * POP_STAGGER;
        Model = kind.Figure.BuildCloseUp();
        animator = Model.Get<Animator>()!;
    }

    public SceneObject Model { get; }

    /// <summary>It is not there while the hero poses on its mark, and grows once the hero has set off.</summary>
    public bool IsLate { get; }

    /// <summary>Where it is bitten.</summary>
    private Vector3 Spot
    {
        get
        {
            float share = PreviewScript.ShareAt(bitten);
            return Lap.PointAt(share) + Lap.TangentAt(share).Normalized() * reach;
        }
    }

    public void Show(float seconds)
    {
        bool isNew = seconds >= refilled;
        float time = isNew ? 0 : seconds;
        float flight = Maths.InverseLerp(bitten - FLIGHT_SECONDS, bitten, time);
        float behind = headStart * (1 - flight * flight);
        float share = PreviewScript.ShareAt(bitten) - behind;
        float gulp = Maths.InverseLerp(bitten - GULP_SECONDS / 2, bitten + GULP_SECONDS / 2, time);
        float pop = (isNew, IsLate) switch
        {
            (true, false) => Maths.InverseLerp(refilled, refilled + POP_SECONDS, seconds),
            (true, true) => 0,
            (false, true) => Maths.InverseLerp(grows, grows + POP_SECONDS, seconds),
            _ => 1,
        };

        // It springs up to the mouth of a hero who is too tall to reach the ground.
        float height = mouthHeight * Maths.SmoothStep(bitten - POP_SECONDS, bitten, time) + HOP_HEIGHT * MathF.Sin(MathF.PI * pop);
        var ahead = Lap.TangentAt(share).Normalized() * reach;
        float heading = Maths.LerpAngle(WAITING_HEADING, Lap.HeadingAt(share + HEAD_START / 2), headStart > 0 ? flight * 3 : 0);
        Model.At(Lap.PointAt(share) + ahead + Vector3.UnitY * height).Turned(yaw: heading)
            .Scaled(scale * Curve.Overshoot.Evaluate(pop) * (1 - gulp));
        animator.SetFloat(SpeedId, 2 * flight * headStart * Lap.TangentAt(share).Length() / FLIGHT_SECONDS);
    }
}
