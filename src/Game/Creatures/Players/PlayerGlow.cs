namespace FinToFur.Game.Creatures.Players;

/// <summary>The light on the player's rim when it eats or is hurt. It stays off if the material has no rim.</summary>
public abstract class PlayerGlow
{
    public const string RIM_KEY = PropertyNames.RIM_POWER;
    public const string RIM_COLOR_KEY = PropertyNames.RIM_COLOR;

    protected Material? Material { get; private set; }

    internal virtual void Attach(Material material) => Material = material.Has(RIM_COLOR_KEY) ? material : null;

    internal abstract void Increase(bool isHarmful);

    internal virtual void Tick(float deltaTime) { }

    internal void Stop() => Tweens.Kill(this);
}
