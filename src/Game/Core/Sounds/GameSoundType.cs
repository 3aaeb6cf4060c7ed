namespace FinToFur.Game.Core.Sounds;

/// <summary>The sounds that the game asks for by name.</summary>
public enum GameSoundType
{
    None,
    ButtonPress,
}
