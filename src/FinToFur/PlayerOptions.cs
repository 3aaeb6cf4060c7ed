using FinToFur.Platform.Desktop;

namespace FinToFur;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record PlayerOptions(string DataPath, PixelSize WindowSize, bool IsDebug)
{
    /// <summary>The smallest screen of the window's shape that holds the one the game is laid out for.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var scale = new EngineSettings().ScreenSize / WindowSize.ToVector2();
            return WindowSize.Scaled(MathF.Max(scale.X, scale.Y)).ToVector2();
        }
    }
}
