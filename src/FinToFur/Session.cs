using System.Runtime;
using FinToFur.Content;
using FinToFur.Game.Core.Startup;
using FinToFur.Platform.Desktop;

namespace FinToFur;

/// <summary>One run of the program: joins the game to a data folder and a window, and says plainly when that can't be done.</summary>
internal static class Session
{
    private const string TITLE = "Fin to Fur";

    public static int Play(PlayerOptions options)
    {
        // Taken from the start, so that a request to end that comes while the game loads still lets it close properly.
        using var signals = new CloseSignals();
        using var folder = DataFolder.Open(options.DataPath);
        if (folder == null)
        {
            return Fail($"{TITLE} is already running on {options.DataPath}: close it, or choose another folder with --data-dir.");
        }

        try
        {
            PlayInWindow(options, folder, signals);
            return ExitCode.SUCCESS;
        }
        catch (DesktopException lack)
        {
            Log.Warning($"{lack.Message} ({lack.Detail})");
            return Fail(lack.Message);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return Fail($"{TITLE} had to stop; start it again, and see {folder.PathOf("game.log")} for what went wrong.");
        }
    }

    private static void PlayInWindow(PlayerOptions options, DataFolder folder, CloseSignals signals)
    {
        // Full collections then run beside the game instead of stopping it.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

        // The font, the content and the code get ready on other cores while the window opens.
        CodeWarmer.Start(typeof(GameContent).Assembly, typeof(SplashScreen).Assembly, typeof(Engine).Assembly);
        Task.Run(() => Font.Default);
        var content = Task.Run(GameContent.Prepare);
        using var host = new DesktopHost(TITLE, options.WindowSize);
        content.Wait();
        host.SetIcon(GameContent.Emblem);
        using var engine = GameContent.Launch(new EngineSettings
        {
            Seed = Random.Shared.Next(),
            ScreenSize = options.ScreenSize,
            IsDebug = options.IsDebug,
            Folder = folder,
            CopyText = host.CopyText,
            Speaker = host.Speaker,
            Publisher = new() { OpenLink = LinkOpener.Open },
        });
        host.Run(engine, signals);
    }

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return ExitCode.FAILURE;
    }
}
