/*
 * A click shows the coin bar, turns on the camera for objects over the UI and opens the settings
 * window, whose hiding undoes both.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Settings;

/// <summary>The gear in the HUD: opens the settings window with the coin bar beside it.</summary>
public sealed class SettingsButton : Component
{
    internal CustomButton customButton = null!;

    protected override void Created() => customButton.Button.OnClick += CustomButton_OnClick;

    protected override void Destroyed()
    {
        // Turns the camera off for a button destroyed while the window is open; the check allows
        // for a camera controller that has already gone.
        if (ObjectOverUICameraController.IsInstanceExist)
        {
            ObjectOverUICameraController.Instance.EnabledCamera(false, this);
        }
    }

    private void CustomButton_OnClick()
    {
        WindowManager.Instance.ShowValueBar(ValueBar.COINS, 0);
        ObjectOverUICameraController.Instance.EnabledCamera(true, this);
        WindowManager.Instance.ShowWindow(WindowType.SettingsWindow, new BaseWindowInfo
        {
            onHided = _ =>
            {
                // Runs when the window is hidden, by whatever means, so the bar doesn't outlast
                // it.
                WindowManager.Instance.HideValueBar(ValueBar.COINS);
                if (ObjectOverUICameraController.IsInstanceExist)
                {
                    ObjectOverUICameraController.Instance.EnabledCamera(false, this);
                }
            },
        });
    }
}
