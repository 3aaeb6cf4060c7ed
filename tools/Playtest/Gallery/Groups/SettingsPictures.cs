/*
 * Open writes the given config to a temporary file, starts a game that reads it, taps the gear in
 * the game window and shoots once the settings window is up. The two pictures differ only in that
 * config.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Windows;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The settings window, opened by tapping the gear: with every entry, and with only those that always show.</summary>
internal sealed class SettingsPictures : IPictureGroup
{
    private const string EVERY_ENTRY = """
        {"gdpr_applies": 1, "links": {"video": "https://example.org/video", "community": "https://example.org/community"}}
        """;

    public IEnumerable<Picture> Pictures =>
    [
        new("window-settings", studio => Open(studio, EVERY_ENTRY)),
        new("window-settings-plain", studio => Open(studio, "{}")),
    ];

    private static SKBitmap Open(Studio studio, string config)
    {
        // The process id keeps two galleries that run at once from sharing a file.
        string path = Path.Combine(Path.GetTempPath(), $"settings-{Environment.ProcessId}.json");
        File.WriteAllText(path, config);
        // The file must outlast the game's start, and is deleted even if a wait or the shot
        // throws.
        try
        {
            var game = studio.StartAt(EvolutionState.Fish, 2, options => options with { ConfigPath = path });
            game.Run(0.5f);
            var gear = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.GetInChildren<SettingsButton>()!;
            game.Tap(gear.customButton.Button);
            // Being active is only the start; the window gets another 0.6 seconds before the shot.
            game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.SettingsWindow));
            game.Run(0.6f);
            return studio.Shoot();
        }
        finally
        {
            File.Delete(path);
        }
    }
}
