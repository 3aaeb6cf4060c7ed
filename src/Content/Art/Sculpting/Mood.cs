namespace FinToFur.Content.Art.Sculpting;

/// <summary>The look of an eye: wide and glinting for friends, yellow under a slanted lid for hunters.</summary>
public enum Mood
{
    Sweet,
    Angry,
}
