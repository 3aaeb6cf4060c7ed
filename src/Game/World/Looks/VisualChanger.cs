namespace FinToFur.Game.World.Looks;

/// <summary>Something with a second look for replayed stages. It reports before its first frame, and a replayed level changes it.</summary>
public abstract class VisualChanger : Component
{
    public static event Action<VisualChanger>? OnNeedUpdate;

    public abstract void Change();

    protected override void Started() => OnNeedUpdate?.Invoke(this);
}
