namespace FinToFur.Game.Core.Startup;

/// <summary>Puts the splash layout into the bootstrap scene.</summary>
public sealed class SplashScreenController : Component
{
    [Names(NameKind.ResourcePath)]
    public const string SPLASH_SCREEN_PATH = "SplashScreen/SplashScreen";

    protected override void Created() => Resources.Load<SplashScreen>(SPLASH_SCREEN_PATH)?.Instantiate(Transform);
}
