using FinToFur.Game.Core.Sounds;

namespace FinToFur.Game.Ui.Settings;

/// <summary>A button that the player also feels: each click asks for one pulse.</summary>
public sealed class HapticButton : Component
{
    internal HapticType hapticType;

    protected override void Created() => Get<Button>()!.OnClick += Button_OnClick;

    private void Button_OnClick() => HapticsManager.Haptic(hapticType);
}
