using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Settings;

/// <summary>Spells out the version of the publisher's kit and the configuration's segment.</summary>
public sealed class VersionText : Component
{
    internal Text versionText = null!;

    protected override void Started() => versionText.Value = BrondelController.BrondelVersion;
}
