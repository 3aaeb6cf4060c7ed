using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A small blurred picture of how the floor is darkened, as the camera sees it. The ground shader reads it.</summary>
internal sealed class ShadowMask(GL gl, WorldShaders shaders, DrawStatistics statistics, VertexArray noVertices) : IDisposable
{
    // The same at any resolution, so that shadows are as soft in a large window as in a small one.
    private const int WIDTH = 180;
    private const int HEIGHT = 320;

    private readonly RenderTarget mask = new(gl, WIDTH, HEIGHT);
    private readonly RenderTarget halfBlurred = new(gl, WIDTH, HEIGHT);

    /// <summary>Leaves the mask bound to its texture unit.</summary>
    public void Draw(DrawList list, MeshPainter meshes, EffectPainter effects)
    {
        mask.Clear(Vector4.Zero);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        meshes.DrawShadows(list.Shadows);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        effects.Draw(list.Contacts, features: ShaderFeatures.Contact);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);

        Blur(mask, halfBlurred, new Vector2(1f / WIDTH, 0), ShaderFeatures.None);
        Blur(halfBlurred, mask, new Vector2(0, 1f / HEIGHT), ShaderFeatures.Air);
        mask.Texture.Bind(TextureUnits.MASK);
    }

    public void Dispose()
    {
        mask.Dispose();
        halfBlurred.Dispose();
    }

    private void Blur(RenderTarget source, RenderTarget destination, Vector2 stride, ShaderFeatures features)
    {
        source.Texture.Bind(TextureUnits.MASK);
        destination.Bind();
        shaders.Use(ShaderKind.Blur, features).Set("stride", stride);
        noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        statistics.CountCall(1);
    }
}
