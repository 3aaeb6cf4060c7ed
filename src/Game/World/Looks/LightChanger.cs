namespace FinToFur.Game.World.Looks;

/// <summary>Swaps the mood of a light for a second one. The next change brings the first back.</summary>
public sealed class LightChanger : VisualChanger
{
    internal Light light = null!;
    internal Ambience ambience = Ambience.Default;

    public override void Change() => (light.Ambience, ambience) = (ambience, light.Ambience);
}
