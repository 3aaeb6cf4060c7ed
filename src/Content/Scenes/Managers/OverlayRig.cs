using FinToFur.Game.Core.Cameras;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>Shows what is on <see cref="Layers.OVER_UI"/> above the windows, as the main camera would see it.</summary>
internal static class OverlayRig
{
    /// <summary>A child for the main camera, which draws into an image of the screen's canvas.</summary>
    public static SceneObject Build(RawImage image)
    {
        var texture = new RenderTexture(Screen.Size);
        image.Texture = texture;
        return new SceneObject("Overlay")
        {
            new Camera
            {
                TargetTexture = texture,
                CullingMask = LayerMask.Of(Layers.OVER_UI),
                BackgroundColor = Color.Black.WithAlpha(0),
                Fog = default(Fog),
                RestsUnseen = true,
            }.As(out var camera),
            new CopyAnotherCameraSettings { objectsCamera = camera, isNeedCopyFov = true }.As(out var copy),
            new ObjectOverUICameraController
            {
                objectsCamera = camera,
                rendererTexture = texture,
                renderTextureImages = [image],
                copyAnotherCameraSettings = copy,
            },
        };
    }
}
