/*
 * Supplies the layers of an underwater scene as separate objects: water, sea bed, bubbles and a
 * chase. The painted sprites are made once in static fields and reused, while the small builders
 * below place them and give them looping motion. Positions and periods are computed or fixed, with
 * no random numbers.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The living underwater picture of the splash: water, a swaying sea bed, bubbles and a chase.</summary>
internal static class SeaScenery
{
    /// <summary>
    /// Must not be a multiple of 7, the stride in Bubble: with 14 the bubbles would share just two
    /// heights.
    /// </summary>
    private const int BUBBLE_COUNT = 16;

    // Taller than any screen, so that a bubble starts again out of sight.
    private const float BUBBLE_RISE = 2800;

    private static readonly Sprite WaterSprite = Easel.Centred("Water", 4, 240, canvas => SeaPainter.Water(canvas, 4, 240));
    private static readonly Sprite BedSprite = Easel.Centred("Bed", 1080, 360, SeaPainter.Bed);
    private static readonly Sprite KelpSprite = Easel.Centred("Kelp", 110, 400, SeaPainter.Kelp);
    private static readonly Sprite RedCoral = Easel.Centred("Coral", 200, 200, canvas => SeaPainter.Coral(canvas, Palette.Red));
    private static readonly Sprite VioletCoral = Easel.Centred("Coral", 200, 200, canvas => SeaPainter.Coral(canvas, Palette.Violet));

    public static SceneObject Water() => Picture(WaterSprite).Stretched();

    /// <summary>
    /// Raised by 180, half the height of the sprite, so the bed rests on the bottom edge. The kelp
    /// periods differ, so the plants do not sway in step.
    /// </summary>
    public static SceneObject Bed() => Picture(BedSprite).Pinned(Alignment.Bottom, 0, 180).FullWidth().Holding(
        Kelp(0.03f, 1.25f, period: 3.7f),
        Kelp(0.11f, 0.8f, period: 2.9f),
        Kelp(0.97f, 1.35f, period: 4.1f),
        Kelp(0.9f, 0.7f, period: 3.2f),
        Picture(VioletCoral).Scaled(0.6f).Pinned(new Alignment(0.19f, 0), 0, 105),
        Picture(RedCoral).Scaled(0.75f).Pinned(new Alignment(0.83f, 0), 0, 100));

    public static SceneObject Bubbles() => Sheet(nameof(Bubbles), Enumerable.Range(0, BUBBLE_COUNT).Select(Bubble));

    /// <summary>A hunter after a fish after a strand of DNA.</summary>
    public static SceneObject Chase() => Group(
        nameof(Chase),
        Swimmer(Icons.HunterTail, Icons.HunterBody, 400, joint: Icons.PivotAt(22, 57), beat: 0.7f).At(-250, -25).Floating(34, 14, 2.1f),
        Swimmer(Icons.FishTail, Icons.FishBody, 240, joint: Icons.PivotAt(28, 52), beat: 0.3f).At(190, 25).Floating(-14, 30, 1.3f),
        Group("Wake", Streak(-24, 44, 70), Streak(4, 4, 50), Streak(-14, -38, 90)).At(20, 0).Floating(-14, 8, 0.65f),
        Picture(Icons.Dna, 130).At(400, 105).Floating(6, -20, 1.7f).Swinging(12, 1.7f));

    /// <summary>
    /// The pivot is at the foot, so the plant grows and sways from where it is rooted.
    /// </summary>
    private static SceneObject Kelp(float across, float scale, float period) =>
        Picture(KelpSprite).Pivoted(new Vector2(0.5f, 0)).Scaled(scale).Pinned(new Alignment(across, 0), 0, 36).Swinging(5, period);

    // Strides that share no factor with the count scatter the bubbles evenly, and the same way at every start.
    private static SceneObject Bubble(int index)
    {
        // The half step keeps bubbles off the edges. For index 1, across is 1.5 / 16 = 0.094,
        // risen is 7.5 / 16 = 0.469 and scale is 0.35 + 3 × 0.16 = 0.83.
        float across = (index + 0.5f) / BUBBLE_COUNT;
        float risen = (index * 7 % BUBBLE_COUNT + 0.5f) / BUBBLE_COUNT;
        float scale = 0.35f + index * 3 % 5 * 0.16f;
        // Climbs to the top, drops by one whole rise and climbs back to its start, so the loop has
        // no visible seam. Index 1 starts at -87.5, reaches 1400 after 0.531 of the period and
        // goes on from -1400.
        var wrapping = Curve.Lines((0, 0), (1 - risen, 1 - risen), (1 - risen, -risen), (1, 0));
        // The sideways float is on the picture and the climb on the group, so both can move it.
        // Larger bubbles rise faster: 20 - 8.3 = 11.7 seconds at scale 0.83.
        return Group(nameof(Bubble), Picture(Ornaments.Bubble).Scaled(scale).Floating(12, 0, 1.4f + scale))
            .Pinned(new Alignment(across, 0.5f), 0, (risen - 0.5f) * BUBBLE_RISE)
            .Moving(0, BUBBLE_RISE, wrapping, period: 20 - 10 * scale);
    }

    /// <summary>
    /// The joint serves as the tail's pivot and as its anchor. Tail and body share one square size,
    /// so the tail beats around a point that stays fixed on the body, which is drawn over it.
    /// </summary>
    private static SceneObject Swimmer(Sprite tail, Sprite body, float size, Vector2 joint, float beat) => Group(
        body.Name,
        Picture(tail, size).Pivoted(joint).Pinned(new Alignment(joint.X, joint.Y)).Swinging(14, beat),
        Picture(body, size)).Sized(size, size);

    private static SceneObject Streak(float x, float y, float length) =>
        Picture(Skins.BarFill(10, Palette.Snow)).Sized(length, 10).At(x, y).Tilted(10).Tinted(Palette.White.WithAlpha(0.7f));
}
