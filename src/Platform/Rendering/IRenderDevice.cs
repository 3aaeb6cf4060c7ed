namespace FinToFur.Platform.Rendering;

/// <summary>The host's renderer, for the work that can't wait until the frame is drawn.</summary>
public interface IRenderDevice
{
    /// <summary>Draws what the camera sees at this moment into a texture.</summary>
    void Render(Camera camera, RenderTexture target);

    void Copy(RenderTexture source, RenderTexture target);
}
