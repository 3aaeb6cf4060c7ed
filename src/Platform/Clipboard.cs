namespace FinToFur.Platform;

/// <summary>The system's clipboard, where the host has one.</summary>
public static class Clipboard
{
    public static void Copy(string text) => Engine.Current.Settings.CopyText?.Invoke(text);
}
