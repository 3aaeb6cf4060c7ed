namespace FinToFur.Game.Core.Followers;

/// <summary>
/// Hides a piece that floats in the world while it stands on the screen over a fixed piece of the interface, a
/// <see cref="KeptClear"/>, and brings it back gently once it has passed.
/// </summary>
public sealed class FadesOverInterface : Component
{
    internal CanvasGroup group = null!;
    internal float showDuration;

    protected override void AfterUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // At once, so that it is never seen over the piece; the alpha keeps to 0 to 1 by itself.
        bool isOver = KeptClear.Meets(KeptClear.Covering(Transform, camera));
        group.Alpha = isOver ? 0 : showDuration <= 0 ? 1 : group.Alpha + (Time.DeltaTime / showDuration);
    }
}
