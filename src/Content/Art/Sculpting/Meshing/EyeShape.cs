/*
 * Seats an eye on the clay and draws its ball, lid and glints as domes. The constructor derives
 * two frames from one socket: gaze for the ball and glints, LidHinge for the lid, which Faces.Eye
 * hangs on the eyelid bone. The drawing methods only read these frames and the mood's Look, so
 * their order does not matter here.
 */
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>The domes of an eye, nested in one socket. Angles are radians from the eye's own +Z.</summary>
internal sealed class EyeShape
{
    private const float TALLNESS = 1.12f;
    private const float SINK = 0.06f;
    private const float SQUINT = 0.42f;
    private const float PUPIL_SHARE = 0.66f;
    /// <summary>
    /// Must stay between the ball's scale of 1 and LID_SCALE, so that glints sit on the ball and a
    /// shut lid covers them.
    /// </summary>
    private const float GLINT_SCALE = 1.035f;
    private const float LID_SCALE = 1.12f;
    private const float LID_EDGE = 1.66f;

    private static readonly Look Sweet = new(WHITE, 0.95f, -0.08f, -2.66f, -0.3f, 1.45f, [new(-0.3f, 0.32f, 0.27f), new(0.34f, -0.34f, 0.12f)]);

    /// <summary>Its lash line is broader: a scowl when open, and a clear line rather than a blank lid when shut.</summary>
    private static readonly Look Angry = new(HUNTER_EYE, 0.5f, 0.15f, -1.9f, 0.5f, 1.34f, [new(-0.24f, 0.12f, 0.15f)]);

    private readonly Look look;
    private readonly Matrix4x4 gaze;

    public EyeShape(ClayPiece skin, Vector3 near, float radius, Mood mood, float forward, float bulge)
    {
        look = mood == Mood.Angry ? Angry : Sweet;
        var centre = skin.Snap(near);
        var normal = skin.NormalAt(centre);
        // The scale comes first, so everything before the socket works on a unit sphere and is
        // flattened afterwards. Adding Z turns the eye to the front: a normal along X with a
        // forward of 0.6 becomes (1, 0, 0.3), about 17 degrees round. The centre sinks slightly
        // into the skin.
        var socket = Matrix4x4.CreateScale(new Vector3(1, TALLNESS, bulge) * radius)
            * Geometry.Facing(Geometry.Unit(normal + Vector3.UnitZ * forward / 2), centre - normal * radius * bulge * SINK);
        gaze = Matrix4x4.CreateRotationY(-SQUINT * forward) * Matrix4x4.CreateRotationX(look.GazePitch) * socket;
        LidHinge = Matrix4x4.CreateRotationZ(look.LidSlant) * socket;
    }

    /// <summary>Pitching the lid in this frame slides it over the ball, however flat the eye is.</summary>
    public Matrix4x4 LidHinge { get; }

    public void DrawBall(Surface surface, Vector3 iris)
    {
        var (white, ink) = (Rgb(look.White), Rgb(INK));
        var (irisEdge, pupilEdge) = (look.IrisEdge, look.IrisEdge * PUPIL_SHARE);
        // Rings run from the back of the ball to its middle. Repeating an angle with a new colour
        // makes a hard edge instead of a gradient; the first angle exceeds a quarter turn, so the
        // ball wraps past its equator. Coarse eyes drop the iris colour.
        surface.AddDome(gaze, SidesOf(surface), surface.IsCoarse
            ? [(1.9f, white), (irisEdge, white), (irisEdge, ink), (0, ink)]
            : [(2.3f, white), (1.5f, white), (irisEdge, white), (irisEdge, iris / 2), (pupilEdge, iris), (pupilEdge, ink), (0, ink)]);
    }

    public void DrawLid(Surface surface, Vector3 color)
    {
        // A coarse mesh goes without the sweet lid, but keeps the angry one, whose scowl shows
        // even when open.
        if (surface.IsCoarse && look == Sweet)
        {
            return;
        }

        // A negative pitch rolls the lid up and back. The angry -1.9 radians is about 109 degrees,
        // which Choreography.LID_SHUT, 108, all but undoes.
        var frame = Matrix4x4.CreateScale(LID_SCALE) * Matrix4x4.CreateRotationX(look.LidPitch) * LidHinge;
        var ink = Rgb(INK);
        int sides = SidesOf(surface);
        surface.AddDome(frame, sides, [(LID_EDGE, ink), (look.LashEdge, ink), (look.LashEdge, color), (1, color), (0.5f, color), (0, color)]);
    }

    public void DrawGlints(Surface surface)
    {
        // The first glint listed is the one kept on coarse meshes, so the largest belongs there.
        foreach (var glint in look.Glints.Take(surface.IsCoarse ? 1 : look.Glints.Length))
        {
            // Both eyes catch the same light, so the glints undo the mirroring.
            var direction = Geometry.Unit(new Vector3(glint.X * (int)surface.Side, glint.Y, 1));
            var frame = Matrix4x4.CreateScale(GLINT_SCALE) * Geometry.Facing(direction, default) * gaze;
            surface.AddDome(frame, surface.Segments(8, least: 5), [(glint.Size, Vector3.One), (0, Vector3.One)]);
        }
    }

    private static int SidesOf(Surface surface) => surface.Segments(surface.Detail > Detail.HERO ? 17 : 14, least: 7);

    private readonly record struct Glint(float X, float Y, float Size);

    private sealed record Look(int White, float IrisEdge, float GazePitch, float LidPitch, float LidSlant, float LashEdge, Glint[] Glints);
}
