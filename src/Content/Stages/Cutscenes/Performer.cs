/*
 * Scales and centres a hero's model once, then poses it from curves over the clip's seconds. One
 * class plays either part: Vanish takes the Old curves and shows the hero before FLASH, Emerge
 * takes the New ones and shows it from FLASH on. Both set the same root through Place and the same
 * skin through Glow, so an instance is to be driven by one of them only. Gestures come separately,
 * through Act.
 */
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>A stage's hero in a cutscene. Whatever its shape, it is brought to one size, and turns and swells about its middle.</summary>
internal sealed class Performer
{
    /// <summary>The height at which the change happens.</summary>
    public const float ALOFT = 1.9f;

    private const float TALLEST = 3;
    private const float LONGEST = 3.5f;
    private const float SWIMMING_HEIGHT = 1.1f;
    private const float HEADING = 204;

    /// <summary>
    /// Comes to HEADING at STIR, then winds up from 190 at LIFT to 1300 at the flash, a little over
    /// three turns in 1.1 s.
    /// </summary>
    private static readonly Curve OldYaw = Curve.Smooth((0, 250), (STIR, HEADING), (LIFT, 190), (1.6f, 330), (SQUEEZE, 760), (FLASH, 1300));
    private static readonly Curve OldLift = new(new(LIFT, 0), new(SQUEEZE, 1));
    private static readonly Curve OldSize = new(new(0, 0.88f), new(1.8f, 0.88f), new(SQUEEZE, 0.98f), new(FLASH, 0.2f, -5, -5));
    private static readonly Curve OldStretch = new(new(0.95f, 1), new(LIFT, 0.8f), new(1.4f, 1.15f), new(1.8f, 1), new(FLASH, 1.7f));
    private static readonly Curve OldGlow = Curve.Lines((LIFT + 0.15f, 0), (SQUEEZE + 0.1f, 1));

    private static readonly Curve NewYaw = new(new(FLASH, HEADING - 150, 700, 700), new(LAND, HEADING));
    /// <summary>
    /// A lift of 1 stands for ALOFT: the hero bursts out there, flies on to 1.35 and is down at
    /// LAND, just before NewStretch squashes it to 0.9.
    /// </summary>
    private static readonly Curve NewLift = new(new(FLASH, 1, 2, 2), new(2.52f, 1.35f), new(LAND, 0, -7, 0));
    private static readonly Curve NewSize = new(new(FLASH, 0.3f, 9, 9), new(2.52f, 1.22f), new(LAND, 1));
    private static readonly Curve NewStretch = new(new(2.55f, 1), new(LAND, 1.12f), new(LAND + 0.06f, 0.9f), new(LAND + 0.18f, 1));
    private static readonly Curve NewGlow = Curve.Lines((FLASH + 0.1f, 1), (LAND, 0));

    private readonly Animator animator;
    private readonly SkinnedRenderer skin;
    private readonly float halfHeight;
    private readonly bool isOnLand;

    public Performer(Stage stage)
    {
        var model = stage.Player.Figure.BuildCloseUp();
        animator = model.Get<Animator>()!;
        // The figure's model must carry both an animator and a skinned renderer, as Act and Glow
        // use them without a null check.
        skin = model.Get<SkinnedRenderer>()!;
        isOnLand = stage.Tiles.Biome.IsLand;

        var bounds = stage.Player.Figure.Mesh.Data.Bounds;
        // The tighter limit wins: bounds of 1 by 2 by 5 give the smaller of 3 / 2 and 3.5 / 5, so
        // the scale is 0.7 and halfHeight is 0.7 too.
        float scale = MathF.Min(TALLEST / bounds.Size.Y, LONGEST / MathF.Max(bounds.Size.X, bounds.Size.Z));
        halfHeight = bounds.Extents.Y * scale;
        // Moving the model back by its scaled centre puts the root's origin in the middle of the
        // body, the point about which Place turns and scales.
        Root = new SceneObject(nameof(Performer)) { model.Scaled(scale).At(-bounds.Center * scale) };
    }

    public SceneObject Root { get; }

    public void Act(string cue) => animator.SetTrigger(cue);

    /// <summary>Looks round, crouches, and is whirled up into a point of light.</summary>
    public void Vanish(float seconds)
    {
        Root.SetActive(seconds < FLASH);
        Place(OldLift.Evaluate(seconds), OldYaw.Evaluate(seconds), OldSize.Evaluate(seconds), OldStretch.Evaluate(seconds));
        Glow(OldGlow.Evaluate(seconds));
    }

    /// <summary>Bursts out of the light, and lands.</summary>
    public void Emerge(float seconds)
    {
        Root.SetActive(seconds >= FLASH);
        Place(NewLift.Evaluate(seconds), NewYaw.Evaluate(seconds), NewSize.Evaluate(seconds), NewStretch.Evaluate(seconds));
        Glow(NewGlow.Evaluate(seconds));
    }

    private void Place(float lift, float yaw, float size, float stretch)
    {
        // On land the middle sinks and rises with the body's height, which keeps the feet on the
        // ground: a half height of 1, size 0.88 and stretch 0.8 give 0.704. A swimmer hangs at 1.1
        // whatever its size.
        float resting = isOnLand ? halfHeight * size * stretch : SWIMMING_HEIGHT;
        // Keeps the volume while stretching: girth squared times height comes to size cubed.
        float girth = size / MathF.Sqrt(stretch);
        // At lift 1 the middle is exactly at ALOFT as long as resting is no more than halfHeight;
        // beyond that, the Min keeps a swollen or stretched body from being lifted less.
        Root.At(0, resting + lift * (ALOFT - MathF.Min(resting, halfHeight)), 0)
            .Turned(yaw: yaw)
            .Scaled(new Vector3(girth, size * stretch, girth));
    }

    /// <summary>The light creeps in from the outline until, at 1, the body is all white.</summary>
    private void Glow(float amount)
    {
        // The amount must not be negative, because of the root. At 0.25 the rim power is already
        // halved while the white-out is only about 0.008; at 1 they are 0 and 0.5.
        skin.Overrides.SetFloat(PropertyNames.RIM_POWER, SurfaceLook.NO_GLOW_POWER * (1 - MathF.Sqrt(amount)));
        skin.Overrides.SetFloat(PropertyNames.WHITE_OUT, amount * amount * amount / 2);
    }
}
