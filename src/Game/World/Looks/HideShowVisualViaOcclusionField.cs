/*
 * Switches two lists, of scene objects and of components, on when something enters the trigger and
 * off when it leaves. Creation and enabling each open a new round in Begin, which may hide the
 * lists at once or after a delay. In the delayed case wasTriggerCollision tells HideUnlessTouched
 * whether a contact came in the meantime.
 */
namespace FinToFur.Game.World.Looks;

/// <summary>Keeps costly decoration switched off while its trigger is outside the occlusion field, and so out of view.</summary>
public sealed class HideShowVisualViaOcclusionField : Component
{
    /// <summary>The layer that meets the occlusion field, and nothing else.</summary>
    public const int OCCLUSION_COLLISION_LAYER_NUMBER = 17;

    internal List<SceneObject> objects = [];
    internal List<Component> components = [];
    internal bool isNeedDisableOnAwake = true;
    internal bool isNeedDisableOnEnable;
    /// <summary>
    /// In seconds. At zero or below, Begin hides the lists straight away and gives no contact a
    /// chance to prevent it.
    /// </summary>
    internal float delayFoDisable = 0.5f;

    private bool wasTriggerCollision;

    /// <summary>While false, whatever is shown stays shown.</summary>
    public static bool CanHideOcclusion { get; set; } = true;

    protected override void Created() => Begin(isNeedDisableOnAwake);

    protected override void Enabled() => Begin(isNeedDisableOnEnable);

    protected override void TriggerEntered(Collider other)
    {
        Switch(isOn: true);
        wasTriggerCollision = true;
    }

    protected override void TriggerExited(Collider other)
    {
        if (CanHideOcclusion)
        {
            Switch(isOn: false);
            wasTriggerCollision = true;
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void Begin(bool isNeedDisable)
    {
        wasTriggerCollision = false;
        if (!isNeedDisable || !CanHideOcclusion)
        {
            return;
        }

        if (delayFoDisable > 0)
        {
            // A trigger that already overlaps the field has this long to report its contact and so
            // stay visible. The id lets Destroyed cancel the wait.
            Tweens.Delay(delayFoDisable, HideUnlessTouched).WithId(this);
        }
        else
        {
            Switch(isOn: false);
        }
    }

    private void HideUnlessTouched()
    {
        if (!wasTriggerCollision)
        {
            Switch(isOn: false);
        }
    }

    private void Switch(bool isOn)
    {
        foreach (var target in objects)
        {
            target.SetActive(isOn);
        }

        foreach (var component in components)
        {
            component.IsEnabled = isOn;
        }
    }
}
