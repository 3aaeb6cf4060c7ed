namespace FinToFur.Game.World.Looks;

/// <summary>A fog that can be put on, or that remembers the present one to bring it back later.</summary>
public sealed class FogInfo
{
    public bool isEnabled;
    public FogMode fogMode;
    public Color fogColor;
    public float fogDensity;
    public float fogStart;
    public float fogEnd;

    public FogInfo() { }

    public FogInfo(Fog fog) => Read(fog);

    public Fog Fog => new(isEnabled, fogMode, fogColor, fogDensity, fogStart, fogEnd);

    public void ApplyFog() => RenderSettings.Fog = Fog;

    public void SetCurrentFogInfo() => Read(RenderSettings.Fog);

    private void Read(Fog fog) =>
        (isEnabled, fogMode, fogColor, fogDensity, fogStart, fogEnd) = (fog.IsEnabled, fog.Mode, fog.Color, fog.Density, fog.Start, fog.End);
}
