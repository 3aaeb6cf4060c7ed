/*
 * Turns queues of mesh batches into instanced draw calls. BeginPicture has to come first for each
 * list, as it uploads the bones and picks the ground's shader variant that later draws rely on.
 * Draw sets shader, uniforms and depth writes for a batch's material and then issues the call;
 * DrawShadows uses the shadow shader instead and shares that last step. Meshes and ground ramps
 * are cached, and Sweep, meant to run once a frame, drops the stale ones. The shaders, texture
 * store and statistics are handed in and not disposed here.
 */
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Draws batches of meshes, one instanced call each, with the shader that their material asks for.</summary>
internal sealed class MeshPainter : IDisposable
{
    // How much of the fog, the vignette and the sunbeams each takes.
    private static readonly Vector3 SceneryAirShare = new(0.35f, 0.35f, 0.7f);
    private static readonly Vector3 CreatureAirShare = new(0.2f, 0.2f, 0.4f);

    private readonly GL gl;
    private readonly WorldShaders shaders;
    private readonly TextureStore textures;
    private readonly DrawStatistics statistics;
    private readonly GroundTextures groundTextures;
    private readonly GpuBuffer instances;
    private readonly BoneBuffer bones;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private ShaderFeatures groundFeatures;
    /// <summary>
    /// Counts only while TrianglesPerPart is above 0, and only what Draw issues, not the shadows.
    /// </summary>
    private int trianglesHeld;

    public MeshPainter(GL gl, WorldShaders shaders, TextureStore textures, DrawStatistics statistics)
    {
        this.gl = gl;
        this.shaders = shaders;
        this.textures = textures;
        this.statistics = statistics;
        groundTextures = new GroundTextures(gl);
        instances = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        bones = new BoneBuffer(gl);
        // The meshes all read the same instance buffer, which is refilled before each draw call.
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh.Data, instances));
    }

    /// <summary>How many triangles are drawn before the renderer is told to start on them; 0 leaves that to the driver.</summary>
    public int TrianglesPerPart { get; set; }

    public void BeginPicture(DrawList list)
    {
        bones.Upload(list.Bones);
        groundFeatures = list.Ambience.Caustics > 0 ? ShaderFeatures.Caustics : ShaderFeatures.None;
    }

    public void Draw(MeshQueue queue)
    {
        foreach (MeshBatch batch in queue.Batches)
        {
            UseMaterial(batch.Part, batch.Part.Material);
            Draw(batch);
            // With a limit of 10000, batches of 6000, 3000 and 2000 triangles are handed over
            // together after the third, and the count restarts at 0.
            if (TrianglesPerPart > 0 && (trianglesHeld += batch.Part.IndexCount / 3 * batch.Instances.Length) >= TrianglesPerPart)
            {
                HandOver();
            }
        }
    }

    /// <summary>Tells the renderer to start drawing what it was given.</summary>
    public void HandOver()
    {
        // Flush doesn't wait for the drawing to finish.
        gl.Flush();
        trianglesHeld = 0;
    }

    public void DrawShadows(MeshQueue queue)
    {
        foreach (MeshBatch batch in queue.Batches)
        {
            // Depth writes aren't set here, since the shadow mask that this draws into has no
            // depth.
            shaders.Use(ShaderKind.Shadow, FeaturesOf(batch.Part)).Set("swayShare", SwayShareOf(batch.Part.Material));
            Draw(batch);
        }
    }

    public void Sweep()
    {
        meshes.Sweep();
        groundTextures.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        bones.Dispose();
        instances.Dispose();
        groundTextures.Dispose();
    }

    private static ShaderFeatures FeaturesOf(in MeshPart part) => part.IsSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None;

    private static float SwayShareOf(Material material) => material.Shading == Shading.Scenery ? 1 : 0;

    private void UseMaterial(in MeshPart part, Material material)
    {
        // Ground paint takes precedence: the material's lighting, transparency and texture are
        // then not looked at.
        if (material.GroundPaint is { } paint)
        {
            UseGround(paint);
            return;
        }

        ShaderProgram program = material.IsLit ? UseLit(part, material) : UseUnlit(part, material);
        // Uniforms keep their values between draws, so this is written in both cases and not only
        // for additive materials.
        program.Set("coverage", material.IsAdditive ? 0f : 1f);

        // A fading body still hides its own far side; a sheet of light or mist hides nothing.
        gl.DepthMask(material.IsLit || !(material.IsTransparent || material.IsAdditive));
    }

    private void UseGround(GroundPaint paint)
    {
        ShaderProgram program = shaders.Use(ShaderKind.Ground, groundFeatures);
        program.Set("dabs", paint.Dabs);
        program.Set("ripples", paint.Ripples);
        groundTextures.Bind(paint);
        // An earlier batch may have left depth writes off.
        gl.DepthMask(true);
    }

    private ShaderProgram UseLit(in MeshPart part, Material material)
    {
        ShaderProgram program = shaders.Use(ShaderKind.Lit, FeaturesOf(part));
        program.Set("airShare", material.Shading == Shading.Scenery ? SceneryAirShare : CreatureAirShare);
        program.Set("swayShare", SwayShareOf(material));
        return program;
    }

    private ShaderProgram UseUnlit(in MeshPart part, Material material)
    {
        if (!material.MainTexture.Exists())
        {
            return shaders.Use(ShaderKind.Unlit, FeaturesOf(part));
        }

        // The box is that of the whole mesh, even where the part covers only some of its indices.
        Bounds bounds = part.Mesh.Data.Bounds;
        ShaderProgram program = shaders.Use(ShaderKind.Unlit, FeaturesOf(part) | ShaderFeatures.Textured);
        program.Set("extent", new Vector4(bounds.Min.Xy(), bounds.Size.X, bounds.Size.Y));
        program.Set("isPortal", material.Shading == Shading.Portal ? 1 : 0);
        textures.Get(material.MainTexture).Bind(TextureUnits.PICTURE);
        return program;
    }

    private unsafe void Draw(MeshBatch batch)
    {
        MeshPart part = batch.Part;
        if (part.Mesh.IsTwoSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            // In a left-handed world, a face that points at the eye runs clockwise.
            gl.Enable(EnableCap.CullFace);
            // Mirroring turns the winding round, so the front face has to flip with it.
            gl.FrontFace(part.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }

        meshes.Get(part.Mesh).Bind();
        instances.Upload(batch.Instances);
        // With an index buffer bound, this pointer is a byte offset into it: a first index of 300
        // becomes 1200.
        var firstIndex = (void*)(part.FirstIndex * sizeof(int));
        int count = batch.Instances.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, firstIndex, (uint)count);
        statistics.CountCall(part.IndexCount / 3 * count);
    }
}
