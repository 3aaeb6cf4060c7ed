using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.World.Props;

/// <summary>Hides and then destroys its object, once that has been switched on for long enough at a stretch.</summary>
public sealed class TemporaryObject : Component
{
    internal float lifeDuration = 10;
    internal BaseAnimation hideAnimation = null!;

    private float currentTime;
    private bool isNeedCount;

    public event Action? OnDestroying;

    protected override void Enabled()
    {
        currentTime = 0;
        isNeedCount = true;
    }

    protected override void Update()
    {
        if (!isNeedCount)
        {
            return;
        }

        currentTime += Time.DeltaTime;
        if (currentTime >= lifeDuration)
        {
            isNeedCount = false;
            hideAnimation.Hide(isImmediately: false, Vanish);
        }
    }

    private void Vanish()
    {
        OnDestroying?.Invoke();
        SceneObject.Destroy();
    }
}
