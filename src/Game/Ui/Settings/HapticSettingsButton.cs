using FinToFur.Game.Core.Sounds;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Game.Ui.Settings;

/// <summary>The vibration switch. Its picture flips by itself; the click flips the stored setting.</summary>
public sealed class HapticSettingsButton : Component
{
    private ChangeImageButtonComponent? changeImageButtonComponent;
    private Button button = null!;

    protected override void Created()
    {
        changeImageButtonComponent = Get<ChangeImageButtonComponent>();
        button = Get<Button>()!;
        changeImageButtonComponent?.ChangeImage(HapticsManager.IsHapticEnable);
        button.OnClick += Button_OnClick;
    }

    private static void Button_OnClick() => HapticsManager.IsHapticEnable = !HapticsManager.IsHapticEnable;
}
