using FinToFur.Game.World.Looks;

namespace FinToFur.Game.Core.Cameras;

/// <summary>Draws a miniature world on request, in its own light and fog. It leaves the fog off, so the level must be hidden.</summary>
public sealed class CameraCullController : Component
{
    internal Animator? creatureAnimator;
    internal List<SceneObject> disableOnRenderStop = [];
    internal Camera camera = null!;
    internal Light lightOnCull = null!;
    internal FogInfo fog = new();

    private bool isNeedRender;
    private bool isNeedOneRender;
    private float previousAnimatorSpeed;

    public Light LightOnCull => lightOnCull;

    public FogInfo Fog => fog;

    /// <summary>It has been drawn at least once.</summary>
    public bool IsAnythingRenderer { get; private set; }

    public void EnableRender(bool isEnable, bool isNeedOneRender)
    {
        isNeedRender = isEnable;
        this.isNeedOneRender = isNeedOneRender;
        foreach (var part in disableOnRenderStop.Where(part => part.Exists()))
        {
            part.SetActive(isEnable);
        }

        if (creatureAnimator.Exists())
        {
            // Switching off twice must not remember the standstill as the speed to return to.
            if (creatureAnimator.Speed != 0 && (!isEnable || previousAnimatorSpeed == 0))
            {
                previousAnimatorSpeed = creatureAnimator.Speed;
            }

            creatureAnimator.Speed = isEnable ? previousAnimatorSpeed : 0;
        }
    }

    public void RenderCamera()
    {
        lightOnCull.SceneObject.SetActive(true);
        if (fog.isEnabled)
        {
            fog.ApplyFog();
        }

        camera.Render();
        lightOnCull.SceneObject.SetActive(false);
        RenderSettings.Fog = RenderSettings.Fog with { IsEnabled = false };
        IsAnythingRenderer = true;
        isNeedOneRender = false;
    }

    protected override void Started()
    {
        camera.IsEnabled = false;
        RenderCamera();
        disableOnRenderStop.RemoveAll(static part => !part.Exists());
    }

    protected override void AfterUpdate()
    {
        if (isNeedRender || isNeedOneRender)
        {
            RenderCamera();
        }
    }
}
