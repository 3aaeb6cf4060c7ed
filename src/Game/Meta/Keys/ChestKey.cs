/*
 * Drives the key object that ChestKeySpawner places, hides and sends to the key bar. Started picks
 * the camera and begins the idle animation and glow, then Update refreshes IsVisible, which the
 * spawner reads before it moves the key. A touch stops the glow and is passed on through
 * OnTriggerEnterAction, leaving the listener to decide whether it was the player.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.Meta.Keys;

/// <summary>The chest key in a level: it idles with its glow, knows whether it is on screen, and tells what touched it.</summary>
public sealed class ChestKey : Component
{
    public const string ANIMATOR_IDLE_TRIGGER_NAME = "Idle";

    internal Animator animator = null!;
    internal EffectHandler effectHandler = null!;
    internal EffectHandler pickUpEffect = null!;

    /// <summary>How far beyond the screen's edges, in screen fractions, the key still counts as seen.</summary>
    internal float cameraBoundsOffset = 0.1f;
    internal Collider collider = null!;

    private Camera? mainCamera;

    public event Action<Collider>? OnTriggerEnterAction;

    public bool IsVisible { get; private set; }

    public Animator Animator => animator;

    /// <summary>
    /// Plays a separate copy created at the key's position, so the effect does not depend on the
    /// key object, which flies off and is then deactivated.
    /// </summary>
    public void PlayPickupEffect() =>
        pickUpEffect.Instantiate(Transform.Position, pickUpEffect.Transform.Rotation).PlayEffect();

    public void DisableKey()
    {
        EnableIdleEffect(false);
        SceneObject.SetActive(false);
    }

    public void EnableCollider(bool isEnabled) => collider.IsEnabled = isEnabled;

    public void EnableIdleEffect(bool isEnabled)
    {
        if (isEnabled)
        {
            effectHandler.PlayLoopingEffect(true);
        }
        else
        {
            effectHandler.StopEffect();
        }
    }

    /// <summary>
    /// The spawner sets View for the flight to the bar and Local once it has ended.
    /// </summary>
    public void ChangeAlingment(ParticleAlignment alignment)
    {
        foreach (var system in effectHandler.ParticleSystems)
        {
            system.Alignment = alignment;
        }
    }

    protected override void Started()
    {
        mainCamera = CameraController.IsInstanceExist ? CameraController.Instance.Camera : Camera.Main;
        animator.SetTrigger(ANIMATOR_IDLE_TRIGGER_NAME);
        EnableIdleEffect(true);
    }

    protected override void Update()
    {
        // Without a camera IsVisible keeps its last value, which is false at the start.
        if (!mainCamera.Exists())
        {
            return;
        }

        // Viewport coordinates run from 0 to 1 across the screen. With an offset of 0.1, X = 1.05
        // still counts as visible and X = 1.2 does not.
        var point = mainCamera.WorldToViewportPoint(Transform.Position);
        IsVisible = -cameraBoundsOffset < point.X && point.X < 1 + cameraBoundsOffset
            && -cameraBoundsOffset < point.Y && point.Y < 1 + cameraBoundsOffset;
    }

    protected override void TriggerEntered(Collider other)
    {
        EnableIdleEffect(false);
        OnTriggerEnterAction?.Invoke(other);
    }
}
