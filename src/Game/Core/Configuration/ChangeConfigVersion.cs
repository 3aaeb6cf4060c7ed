/*
 * Fills a dropdown with configuration versions when created, and on a click requests the chosen
 * one, resets the level info and loads the game scene again.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Game.Core.Configuration;

/// <summary>A debug control that asks the SDK for another configuration version and reloads the game scene with it.</summary>
public sealed class ChangeConfigVersion : Component
{
    internal Dropdown versionDropdown = null!;
    internal Button changeVersionButton = null!;
    internal int amountOfVersion = 4;

    private readonly List<string> configVersions = [];

    protected override void Created()
    {
        configVersions.Add(Brondel.Version);
        // Starts at 1 because the plain version already takes the first place: with an amount of 4
        // the list holds the plain version and the suffixes .1, .2 and .3.
        for (var segment = 1; segment < amountOfVersion; segment++)
        {
            configVersions.Add($"{Brondel.Version}.{segment}");
        }

        versionDropdown.Options = configVersions;
        // IndexOf gives -1 when the running version is not among those listed.
        versionDropdown.Value = configVersions.IndexOf(BrondelController.BrondelVersion);
        changeVersionButton.OnClick += ChangeVersionButton_OnClick;
    }

    private void ChangeVersionButton_OnClick()
    {
        BrondelController.RequestConfigMigration(configVersions[versionDropdown.Value]);
        UsualLevelInfoByType.Instance?.ResetLevelInfo();
        SceneLoader.Load(GameScenes.GAME_NAME);
    }
}
