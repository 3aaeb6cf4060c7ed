using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Settings;

/// <summary>Withdraws the player's consent to analytics.</summary>
public sealed class GDPRSettingsButton : Component
{
    protected override void Created() => Get<Button>()!.OnClick += BrondelController.RevokeGdprConsent;
}
