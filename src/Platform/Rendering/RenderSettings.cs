namespace FinToFur.Platform.Rendering;

/// <summary>The settings that hold for every camera of the running game.</summary>
public static class RenderSettings
{
    public static Fog Fog
    {
        get => Engine.Current.Rendering.Fog;
        set => Engine.Current.Rendering.Fog = value;
    }
}
