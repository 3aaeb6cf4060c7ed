namespace FinToFur.Game.World.Looks;

/// <summary>A fog that can be put on, or that remembers the present one to bring it back later.</summary>
public sealed class FogInfo(Fog fog = default)
{
    public Fog Fog { get; private set; } = fog;

    public void ApplyFog() => RenderSettings.Fog = Fog;

    public void SetCurrentFogInfo() => Fog = RenderSettings.Fog;
}
