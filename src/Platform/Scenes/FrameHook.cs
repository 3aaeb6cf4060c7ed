namespace FinToFur.Platform.Scenes;

/// <summary>The hooks for which a component is visited only if it overrides them. Each has the name of its method.</summary>
[Flags]
internal enum FrameHook
{
    None = 0,
    Started = 1,
    Update = 2,
    AfterUpdate = 4,
    PhysicsStep = 8,
    Paused = 16,
    Animate = 32,
}
