namespace FinToFur.Game.Ui.Debugging;

/// <summary>The developers' shortcuts. They are dead unless the program runs with --debug, or a stray key would cheat.</summary>
public static class DebugKeys
{
    public static bool WentDown(Key key) => Engine.Current.Settings.IsDebug && Keyboard.WentDown(key);
}
