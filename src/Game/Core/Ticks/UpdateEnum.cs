namespace FinToFur.Game.Core.Ticks;

/// <summary>The ticks that an <see cref="UpdatedObject"/> takes.</summary>
[Flags]
public enum UpdateEnum
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
}
