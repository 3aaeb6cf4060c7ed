namespace FinToFur.Platform.Canvas.Controls;

/// <summary>A short line that the player types. A click gives it the keys, and a press anywhere else takes them away.</summary>
public sealed class TextField : Control
{
    private const string CARET = "|";

    /// <summary>Raised on every change of <see cref="Value"/>, by a key or from code.</summary>
    public event Action<string>? OnValueChanged;

    public Text Label { get; set; } = null!;

    /// <summary>The most characters that typing gives it.</summary>
    public int MaxLength { get; set; } = 10;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                OnValueChanged?.Invoke(value);
            }
        }
    } = "";

    protected internal override void Created() => Show();

    protected internal override void Enabled() => Engine.Current.Input.OnEvent += Input_OnEvent;

    protected internal override void Disabled()
    {
        base.Disabled();
        Engine.Current.Input.OnEvent -= Input_OnEvent;
        IsFocused = false;
        Show();
    }

    protected override void Operate()
    {
        IsFocused = true;
        Show();
    }

    private static char? CharacterOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => (char)('0' + (key - Key.Digit0)),
        Key.Minus => '-',
        _ => null,
    };

    private void Input_OnEvent(InputEvent happened)
    {
        if (happened.Kind == InputEventKind.PointerDown && IsFocused)
        {
            // A click on the field itself comes after its press, and gives the keys back.
            IsFocused = false;
            Show();
        }
        else if (happened.Kind == InputEventKind.KeyDown && IsFocused)
        {
            Type(happened.Key);
        }
    }

    private void Type(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
        {
            Value = Value[..^1];
        }
        else if (CharacterOf(key) is { } typed && Value.Length < MaxLength)
        {
            Value += typed;
        }
    }

    // A recipe may set the value before the label.
    private void Show() => Label?.Value = IsFocused ? Value + CARET : Value;
}
