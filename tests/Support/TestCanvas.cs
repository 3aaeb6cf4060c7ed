namespace FinToFur.Testing;

/// <summary>A screen canvas with an event system in a test engine, and a pointer to work it with.</summary>
internal sealed class TestCanvas
{
    private readonly TestEngine engine;

    public TestCanvas(TestEngine engine)
    {
        this.engine = engine;
        Root = new SceneObject("Canvas", new RectTransform()) { new UiCanvas(), new CanvasScaler(), EventSystem }.Spawn();
    }

    public SceneObject Root { get; }

    public EventSystem EventSystem { get; } = new();

    /// <summary>An element placed by its middle, measured from its parent's lower left corner.</summary>
    public static SceneObject Box(float x, float y, float width, float height) => new("Box", new RectTransform
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.Zero,
        AnchoredPosition = new(x, y),
        SizeDelta = new(width, height),
    });

    public RectTransform Add(SceneObject element) => (RectTransform)element.Spawn(Root.Transform).Transform;

    /// <summary>Queues the events and runs one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
        {
            engine.Engine.Input.Send(input);
        }

        engine.Step();
    }

    public void Press(float x, float y) => Send(InputEvent.PointerDown(new(x, y)));

    public void Move(float x, float y) => Send(InputEvent.PointerMove(new(x, y)));

    public void Lift() => Send(InputEvent.PointerUp(Pointer.Position));

    public void Tap(float x, float y) => Send(InputEvent.PointerDown(new(x, y)), InputEvent.PointerUp(new(x, y)));
}
