using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Figures;

/// <summary>Blinks on top of whatever else a creature does, each creature in its own time.</summary>
internal static class Blinking
{
    private const float SECONDS = 7;

    private static readonly Curve Closure = Curve.Smooth(
        (0, 0), (0.01f, 1), (0.032f, 0), (0.42f, 0), (0.43f, 1), (0.45f, 0), (0.462f, 1), (0.485f, 0));

    public static Clip Overlay { get; } = new("Blink", SECONDS, Blink) { IsLooping = true };

    private static void Blink(Pose pose, Moment at)
    {
        float closure = Closure.Evaluate((at.Progress + at.Player.Variation) % 1);
        foreach (var side in Bone.Eyelid.Sides())
        {
            // Only what is left of the way, or eyes that are shut already would roll open again.
            int lid = Bone.Eyelid.Index(side);
            pose.Turn(lid, Vector3.UnitX * closure * (Choreography.LID_SHUT - pose[lid].EulerAngles.X));
        }
    }
}
