using System.Reflection;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Configurations;
using FinToFur.Content.Texts;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Logs;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Content;

/// <summary>The way into the game, for the program, the playtest tool and the tests alike.</summary>
public static class GameContent
{
    /// <summary>The rules' static state, as it was before the first game.</summary>
    public static StaticState Statics { get; } = new(typeof(BrondelApp).Assembly);

    public static string Version { get; } =
        typeof(GameContent).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The picture that stands for the game on the desktop.</summary>
    public static Sprite Emblem => Icons.Fish;

    public static int ConfigVersionCount => ShippedConfigurations.Versions.Count;

    /// <summary>Makes the recipes that all games share, and so shortens the first launch.</summary>
    public static void Prepare() => AddTo(new EngineSettings());

    /// <summary>Starts a game at its splash. The settings bring what belongs to the host: seed, screen, data folder, link opener.</summary>
    public static Engine Launch(EngineSettings host)
    {
        var engine = new Engine(AddTo(host));
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);
        return engine;
    }

    /// <summary>The settings of an engine that knows the whole game and has started the SDK, but loads no scene by itself.</summary>
    public static EngineSettings AddTo(EngineSettings host) => host with
    {
        Catalog = GameCatalog.Build(),
        Publisher = host.Publisher with
        {
            Version = Version,
            Settings = ShippedConfigurations.Settings,
            Configurations = [.. ShippedConfigurations.Versions.Select(Json.Write)],
            TextTables = [EnglishTexts.Table, SpanishTexts.Table],
            VideoCard = PlaceholderAds.Video,
            InterstitialCard = PlaceholderAds.Interstitial,
            Banner = PlaceholderAds.Banner,
        },
        Startup = Start,
    };

    private static void Start()
    {
        Statics.Reset();
        Engine.Current.Physics.Layers = Layers.Matrix;
        Engine.Current.Preferences.OnUnwritable += SaveNotice.Show;
        BrondelApp.Init();

        // The console keeps what the log said from the very start, across every reload of the game scene.
        var console = new SceneObject(nameof(LogConsole)) { new LogConsole() }.Spawn();
        console.KeepAcrossScenes();
    }
}
