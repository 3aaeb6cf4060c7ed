namespace FinToFur.Platform.Rendering;

/// <summary>Draws the world as seen along its transform's +Z. The z of a screen or viewport point is its depth along that axis.</summary>
public sealed class Camera : Component
{
    private const float LEAN_STARTS_AT_PITCH = 25;
    private const float LEAN_IS_FULL_AT_PITCH = 50;
    private const float SMALLEST_DEPTH = 1e-6f;

    /// <summary>Of the viewport, added round what an opening covers, for the frame by which the picture may lag its opening.</summary>
    private const float SEEN_AREA_MARGIN = 0.02f;

    private static readonly Rect WholeViewport = new(0, 0, 1, 1);

    /// <summary>The first running camera that <see cref="IsMain"/>.</summary>
    public static Camera? Main => Engine.Current.Rendering.MainCamera;

    public bool IsMain { get; init; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 200;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Lights this camera's picture in place of the world's light.</summary>
    public Ambience? Ambience { get; set; }

    /// <summary>Fogs this camera's picture in place of the world's fog.</summary>
    public Fog? Fog { get; set; }

    /// <summary>It skips the frames in which no raw image shows its texture, or in which it sees nothing.</summary>
    public bool RestsUnseen { get; init; }

    public bool IsResting => RestsUnseen && TargetTexture is { Viewers.Count: 0 };

    /// <summary>
    /// The opening through which the main camera sees this camera's picture, where a portal look fixes it to the screen. Only
    /// the part of the picture behind the opening is drawn, and none of it while the opening is out of sight. Null: all of it.
    /// </summary>
    public MeshRenderer? SeenThrough { get; set; }

    /// <summary>The part of its picture that shows, in viewport units; it has no area while none does.</summary>
    public Rect SeenArea
    {
        get
        {
            if (SeenThrough == null)
            {
                return WholeViewport;
            }

            if (!SeenThrough.Exists() || !SeenThrough.IsRunning || Main is not { } viewer)
            {
                return default;
            }

            Bounds opening = SeenThrough.Bounds;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int corner = 0; corner < 8; corner++)
            {
                var side = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
                Vector3 point = viewer.WorldToViewportPoint(opening.Center + side * opening.Extents);

                // Round the eye the outline would fold over, so all of the picture may show.
                if (point.Z < viewer.NearClip)
                {
                    return WholeViewport;
                }

                (min, max) = (Vector2.Min(min, point.Xy()), Vector2.Max(max, point.Xy()));
            }

            var margin = new Vector2(SEEN_AREA_MARGIN);
            return Rect.FromMinMax(min - margin, max + margin).Intersect(WholeViewport);
        }
    }

    /// <summary>Shears each model away by this much a unit of height, so that faces show from above. It fades as the view levels.</summary>
    public float Lean { get; set; }

    /// <summary>What it looks at. In a close-up, the scenery that would hide it fades away.</summary>
    public Transform? Subject { get; set; }

    /// <summary>The distances from the <see cref="Subject"/> at which a close-up begins, and is complete.</summary>
    public (float Begins, float Complete) CloseUp { get; init; }

    /// <summary>Of what it draws to, in canvas units.</summary>
    public Vector2 Size => TargetTexture.Exists() ? TargetTexture.Size : Screen.Size;

    public float Aspect => Size.X / Size.Y;

    /// <summary>From the world to clip space, where what is seen lies within ±w on every axis.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Projection;

    internal CameraView View =>
        new(ViewProjection, Transform.Position, Transform.Right, Transform.Up, Transform.Forward, Shear) { Sightline = Sightline };

    private Sightline? Sightline =>
        Subject.Exists() && Vector3.Distance(Subject.Position, Transform.Position) is var distance && distance < CloseUp.Begins
            ? new(Subject, Transform.Position, Maths.InverseLerp(CloseUp.Begins, CloseUp.Complete, distance))
            : null;

    private Matrix4x4 Projection
    {
        get
        {
            Vector2 scale = Vector2.One / HalfSizeAt(1);
            float stretch = (FarClip + NearClip) / (FarClip - NearClip);
            var projection = Matrix4x4.CreateScale(scale.X, scale.Y, 1);
            projection.Z = IsOrthographic ? new Vector4(0, 0, 2 / (FarClip - NearClip), 0) : new Vector4(0, 0, stretch, 1);
            projection.W = IsOrthographic ? new Vector4(0, 0, -stretch, 1) : new Vector4(0, 0, -NearClip * (stretch + 1), 0);
            return projection;
        }
    }

    private Vector3 Shear
    {
        get
        {
            float pitch = Transform.Forward.AngleTo(Vector3.UnitY) - 90;
            Vector3 away = (Transform.Forward + Transform.Up).Flat().Normalized();
            return away * Lean * Maths.SmoothStep(LEAN_STARTS_AT_PITCH, LEAN_IS_FULL_AT_PITCH, pitch);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.Position);
        float depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), SMALLEST_DEPTH), local.Z);
        return new Vector3((local.Xy() / HalfSizeAt(depth) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(new Vector3((point.Xy() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(Size, 1);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(Size, 1);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, ViewportToWorldPoint(new Vector3(point, FarClip)) - near);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Size);

    /// <summary>Draws into the target texture at once, with the light and fog of this moment, even while switched off.</summary>
    public void Render()
    {
        if (TargetTexture.Exists())
        {
            Engine.Current.Rendering.Device?.Render(this, TargetTexture);
        }
    }

    protected internal override void Enabled() => Engine.Current.Rendering.Add(this);

    protected internal override void Disabled() => Engine.Current.Rendering.Remove(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DEG_TO_RAD / 2));
}
