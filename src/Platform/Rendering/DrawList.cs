/*
 * Gathers what one camera sees, ready for drawing. Collect empties the queues and batches, takes
 * the view, ambience, fog and time, fits the frustum, then lets the renderers on the camera's
 * layers submit themselves. They call back into the Add methods, which sort by material, opacity
 * and kind. The lists are emptied and refilled, so spans taken from them hold only until the next
 * Collect.
 */
using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>Everything that one camera sees, sorted into passes and batches. Filling it again allocates nothing.</summary>
public sealed class DrawList
{
    private readonly Frustum frustum = new();
    private readonly List<AffineRows> bones = [];

    public CameraView View { get; private set; }

    public Ambience Ambience { get; private set; } = Ambience.Default;

    public Fog Fog { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>The height of the ground in view, which shadows fall on.</summary>
    public float FloorHeight { get; private set; }

    public MeshQueue Shadows { get; } = new();

    public EffectBatch Contacts { get; } = new();

    public MeshQueue Solids { get; } = new();

    public MeshQueue Grounds { get; } = new();

    public EffectBatch Decals { get; } = new();

    public MeshQueue Transparents { get; } = new();

    /// <summary>Billboards and ribbons.</summary>
    public EffectBatch Effects { get; } = new();

    public ReadOnlySpan<AffineRows> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>
    /// Shadows and contacts don't count, so a list with nothing else is empty.
    /// </summary>
    public bool IsEmpty =>
        Solids.Batches.IsEmpty && Grounds.Batches.IsEmpty && Transparents.Batches.IsEmpty
        && Decals.Vertices.IsEmpty && Effects.Vertices.IsEmpty;

    public void Collect(Camera camera) => Collect(camera, new Rect(0, 0, 1, 1));

    /// <summary>Takes only what shows in the given part of the camera's viewport.</summary>
    public void Collect(Camera camera, Rect seen)
    {
        RenderWorld world = Engine.Current.Rendering;
        Clear();
        View = camera.View;
        Ambience = camera.Ambience ?? world.Ambience;
        Fog = camera.Fog ?? world.Fog;
        Seconds = Time.Now;
        // The crop comes after the projection, so culling is against the seen part alone. View and
        // frustum must be ready before the loop, since renderers use both while they submit.
        frustum.Fit(View.ViewProjection * Cropping(seen));
        foreach (Renderer renderer in world.Renderers)
        {
            if (camera.CullingMask.Contains(renderer.SceneObject.Layer))
            {
                renderer.Submit(this);
            }
        }
    }

    public bool Sees(in Bounds bounds) => frustum.Meets(bounds.Center, bounds.Extents);

    public void AddBillboard(in Billboard billboard)
    {
        if (Sees(billboard))
        {
            Effects.Add(billboard, View.Right, View.Up);
        }
    }

    /// <summary>The figure lies level, its top towards +Z, and whatever stands on it covers it.</summary>
    public void AddDecal(in Billboard decal)
    {
        if (Sees(decal))
        {
            Decals.Add(decal, Vector3.UnitX, Vector3.UnitZ);
        }
    }

    /// <summary>Darkens the floor under a point, the less the higher the point is.</summary>
    public void AddContact(Vector3 position, float radius, float strength)
    {
        // Additive premultiplying drops the alpha and leaves the strength in green: 0.4 becomes
        // (0, 0.4, 0, 0).
        var blob = new Billboard(BillboardShape.Glow, position, radius, new Color(0, 1, 0, strength)) { IsAdditive = true };
        if (Sees(blob))
        {
            Contacts.Add(blob, Vector3.UnitX, Vector3.UnitZ);
        }
    }

    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, bool isAdditive = false) => Effects.AddRibbon(points, View.Forward, isAdditive);

    internal void AddMesh(in MeshPart part, in MeshInstance instance, Vector3 center)
    {
        Material material = part.Material;
        if (material.Shading == Shading.Ground)
        {
            // The highest ground wins: 0 and 1.5 give 1.5. The first one replaces the height kept
            // from the last collection, which Clear leaves alone, so this must run before the
            // ground is queued.
            FloorHeight = Grounds.Batches.IsEmpty ? instance.BaseHeight : MathF.Max(FloorHeight, instance.BaseHeight);
            Grounds.Add(part, instance);
        }
        else if (instance.Look.Color.W >= 1 && !material.IsTransparent && !material.IsAdditive)
        {
            Solids.Add(part, instance);
        }
        else if (instance.Look.Color.W > 0)
        {
            // Blended meshes depend on drawing order, so they are sorted by depth instead of
            // sharing batches. An alpha of 0 or less adds nothing.
            Transparents.AddBackToFront(part, instance, View.DepthOf(center));
        }
    }

    internal void AddShadow(in MeshPart part, in MeshInstance instance) => Shadows.Add(part, instance);

    internal int AddBones(ReadOnlySpan<Matrix4x4> matrices)
    {
        // The count before adding is where these bones start: after a skeleton of 20, the next
        // gets 20.
        int first = bones.Count;
        foreach (ref readonly Matrix4x4 matrix in matrices)
        {
            bones.Add(AffineRows.From(matrix));
        }

        return first;
    }

    /// <summary>Stretches clip space so that the seen part of the viewport fills it.</summary>
    private static Matrix4x4 Cropping(Rect seen)
    {
        // Moves the middle of the seen part to 0 and scales it to reach from -1 to 1. With X and
        // Width both 0.5, M11 is 2 and M41 is -1, so 0 goes to -1 and 1 stays at 1. Width and
        // Height must not be zero, as both divide.
        var crop = Matrix4x4.Identity;
        crop.M11 = 1 / seen.Width;
        crop.M22 = 1 / seen.Height;
        crop.M41 = -(2 * seen.X + seen.Width - 1) / seen.Width;
        crop.M42 = -(2 * seen.Y + seen.Height - 1) / seen.Height;
        return crop;
    }

    private bool Sees(in Billboard figure) => frustum.Meets(figure.Position, new Vector3(figure.Radius) + Vector3.Abs(figure.Stretch));

    private void Clear()
    {
        Shadows.Clear();
        Contacts.Clear();
        Solids.Clear();
        Grounds.Clear();
        Decals.Clear();
        Transparents.Clear();
        Effects.Clear();
        bones.Clear();
    }
}
