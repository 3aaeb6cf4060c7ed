namespace FinToFur.Platform.Scenes;

/// <summary>The things that the rules reach by name. The last three are looked for on the component's object and under it.</summary>
public enum NameKind
{
    ResourcePath,
    Scene,
    TextKey,
    AnimatorParameter,
    AnimatorState,
    ClipEvent,
}
