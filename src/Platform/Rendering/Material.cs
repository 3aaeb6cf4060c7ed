namespace FinToFur.Platform.Rendering;

/// <summary>How a surface looks. Renderers that share a material and a mesh are drawn together.</summary>
public sealed class Material : MaterialProperties
{
    public Material(Shading shading)
    {
        Shading = shading;
        Color = Color.White;
        if (IsLit)
        {
            SetColor(PropertyNames.RIM_COLOR, Color.White);
            SetFloat(PropertyNames.RIM_POWER, SurfaceLook.NO_GLOW_POWER);
        }
    }

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original)
        : base(original)
    {
        Shading = original.Shading;
        IsTransparent = original.IsTransparent;
        IsAdditive = original.IsAdditive;
        GroundPaint = original.GroundPaint;
        MainTexture = original.MainTexture;
    }

    /// <summary>What a renderer has until it is given another. Copy it before changing it.</summary>
    public static Material Scenery { get; } = new(Shading.Scenery);

    /// <summary>What a skinned renderer has until it is given another. Copy it before changing it.</summary>
    public static Material Creature { get; } = new(Shading.Creature);

    public Shading Shading { get; }

    public bool IsLit => Shading is Shading.Scenery or Shading.Creature;

    /// <summary>Blends even at full alpha, for unlit meshes whose vertices or texture are see-through.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool IsAdditive { get; init; }

    public GroundPaint? GroundPaint { get; private init; }

    public Texture? MainTexture { get; set; }

    public Color Color
    {
        get => GetColor(PropertyNames.COLOR);
        set => SetColor(PropertyNames.COLOR, value);
    }

    public static Material Ground(IReadOnlyList<(float At, Color Color)> ramp, float dabs = 0, float ripples = 0) =>
        new(Shading.Ground) { GroundPaint = new GroundPaint(ramp, dabs, ripples) };

    /// <summary>Fills a texture slot by name. Like any other property that no shader reads, an unknown slot changes nothing.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (name == PropertyNames.MAIN_TEXTURE)
        {
            MainTexture = texture;
        }
    }
}
