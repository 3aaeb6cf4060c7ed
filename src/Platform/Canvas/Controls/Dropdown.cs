namespace FinToFur.Platform.Canvas.Controls;

/// <summary>Shows one of several texts. A click folds out a list with a row for each, and a click on a row chooses it.</summary>
public sealed class Dropdown : Control
{
    /// <summary>Raised on every change of <see cref="Value"/>, by a click or from code.</summary>
    public event Action<int>? OnValueChanged;

    /// <summary>Raised when the list has folded out, with its rows in place.</summary>
    public event Action? OnOpened;

    public Text Caption { get; set; } = null!;

    /// <summary>The object that is active while the list is folded out. It should be a canvas that sorts above its surroundings.</summary>
    public SceneObject Popup { get; set; } = null!;

    /// <summary>The layout, somewhere in the popup, that receives the rows.</summary>
    public LinearLayout Rows { get; set; } = null!;

    /// <summary>A button with a text on or under it.</summary>
    public Template<Button> RowTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Value = Math.Min(Value, field.Count - 1);
        }
    } = [];

    /// <summary>The index of the chosen option. One outside the list chooses the nearest.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            ShowChoice();
            if (field != before)
            {
                OnValueChanged?.Invoke(field);
            }
        }
    }

    protected internal override void Created()
    {
        ShowChoice();
        Close();
    }

    protected override void Operate()
    {
        if (Popup.IsActiveSelf)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    // A recipe may set the options before the caption.
    private void ShowChoice() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";

    private void Open()
    {
        foreach (var (index, option) in Options.Index())
        {
            var row = RowTemplate.Prototype.Instantiate(Rows.Transform);
            row.GetInChildren<Text>()?.Value = option;
            row.OnClick += () =>
            {
                Close();
                Value = index;
            };
        }

        Popup.SetActive(true);
        OnOpened?.Invoke();
    }

    private void Close()
    {
        Popup.SetActive(false);
        foreach (var row in Rows.Transform.Children)
        {
            row.SceneObject.Destroy();
        }
    }
}
