/*
 * Leaves a print wherever a foot of a trotting figure lands. The clip events from one half call a
 * tracer that the other half puts on the model, and both walk the same table of feet, so the foot
 * an event names has a socket to print from. The prints are painted once, when the class is first
 * used, and shared through templates.
 */
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Art.Rigging;
using FinToFur.Game.World.Footprints;
using SkiaSharp;

namespace FinToFur.Content.Art.Figures;

/// <summary>The trail of a walker on four feet. Its figure sends the <see cref="Steps"/>, and its model is given a tracer.</summary>
internal static class Footprints
{
    private const int TRAIL_LENGTH = 44;
    private const float SIZE = 50;
    private const float TOE_DEGREES = 42;

    /// <summary>From an ankle down to just above the ground.</summary>
    private const float ANKLE_DROP = 0.06f;

    private static readonly (Foot Foot, Bone Limb, Side Side)[] Feet =
    [
        (Foot.ForwardRight, Bone.Arm, Side.Right),
        (Foot.BackRight, Bone.Leg, Side.Right),
        (Foot.BackLeft, Bone.Leg, Side.Left),
        (Foot.ForwardLeft, Bone.Arm, Side.Left),
    ];

    private static readonly Template<SpriteRenderer> ThreeToes = Print("Footprint", PaintThreeToes);

    /// <summary>The print of a broad, heavy foot.</summary>
    public static Template<SpriteRenderer> Round { get; } = Print("RoundFootprint", PaintRound);

    /// <summary>
    /// The times come from the default trot, not from a gait's own Footfall: back right and forward
    /// left print at 0, the other two at 0.5.
    /// </summary>
    public static ClipEvent[] Steps =>
    [
        .. Feet.Select(step => ClipEvent.To<WalkingTracer>(
            $"{nameof(WalkingTracer.CastFootPrint)}({step.Foot})",
            WalkGait.Touchdown(step.Limb, step.Side),
            tracer => tracer.CastFootPrint((int)step.Foot))),
    ];

    /// <summary>
    /// The model needs its Animator and skeleton first, or AddSocket throws. Without a print it
    /// leaves three toes.
    /// </summary>
    public static void AddTo(SceneObject model, Color color, Template<SpriteRenderer>? print = null)
    {
        var tracer = model.Add(new WalkingTracer
        {
            transformWithRotation = model.Transform,
            footPrintPrefab = print ?? ThreeToes,
            footPrintOffset = -Vector3.UnitY * ANKLE_DROP,
            maxPlacedFootPrints = TRAIL_LENGTH,
            isOverridingPrintScale = true,
            printScale = 1.15f,
            isOverridingPrintColor = true,
            footPrintColor = color,
        });
        foreach (var (foot, limb, side) in Feet)
        {
            tracer.footTransforms[foot] = model.AddSocket(limb.End(), side);
        }
    }

    private static Template<SpriteRenderer> Print(string name, Action<SKCanvas> paint)
    {
        // Painted outside the lambda, so that all copies share one sprite.
        var sprite = Easel.Centred(name, SIZE, SIZE, paint);
        // Pitched by 90 degrees, the upright sprite lies flat on the ground.
        return new(() => new SceneObject(name) { new SpriteRenderer { Sprite = sprite } }.Turned(pitch: 90));
    }

    private static void PaintRound(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(0, 6, 21, 18, paint);
        for (int toe = -1; toe <= 1; toe++)
        {
            // The outer toes sit 4 further back: y is -14 at x = ±14, but -18 in the middle.
            canvas.DrawCircle(14 * toe, -18 + 4 * Math.Abs(toe), 6, paint);
        }
    }

    private static void PaintThreeToes(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(0, 9);
        canvas.DrawOval(0, 2, 9, 10, paint);
        // Turns add up about the shifted origin, so the toes point at -42, 0 and 42 degrees.
        // Anything drawn after the loop would be turned by 84.
        canvas.RotateDegrees(-TOE_DEGREES);
        for (int toe = 0; toe < 3; toe++)
        {
            canvas.DrawOval(0, -19, 5, 8.5f, paint);
            canvas.RotateDegrees(TOE_DEGREES);
        }
    }
}
