using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.World.Farming;

/// <summary>Hangs over a plot that is still to be worked.</summary>
public sealed class FarmArrow : Component
{
    internal Vector3 arrowOffset;
    internal BaseAnimation showHideAnimation = null!;

    public void Initialize(Vector3 pointedAtPosition, bool isNeedOverrideArrowOffset, Vector3 overrideArrowOffset)
    {
        Transform.Position = pointedAtPosition + (isNeedOverrideArrowOffset ? overrideArrowOffset : arrowOffset);
        SceneObject.SetActive(false);
    }

    /// <summary>An arrow that is already as it is asked to be does not call back.</summary>
    public void Toggle(bool isEnabled, Action? callback)
    {
        if (showHideAnimation.IsShow == isEnabled)
        {
            return;
        }

        if (isEnabled)
        {
            SceneObject.SetActive(true);
            showHideAnimation.Show(callback);
            return;
        }

        showHideAnimation.Hide(isImmediately: false, () =>
        {
            SceneObject.SetActive(false);
            callback?.Invoke();
        });
    }
}
