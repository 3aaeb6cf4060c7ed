using System.Globalization;

namespace FinToFur.Tests.Rig;

/// <summary>A window in the top left corner of a virtual display, and what a player can do to it.</summary>
internal sealed class ProgramWindow
{
    private readonly VirtualDisplay display;
    private readonly int id;

    public ProgramWindow(VirtualDisplay display, int id)
    {
        this.display = display;
        this.id = id;
        display.Do("windowmove", id, 0, 0);
        Size = Measure();
    }

    public (int Width, int Height) Size { get; private set; }

    public Screenshot Look() => display.Capture();

    /// <summary>Whether what the window shows changes within half a second.</summary>
    public bool Moves()
    {
        var before = Look();
        Thread.Sleep(500);
        return !Look().IsSameAs(before);
    }

    public void Resize(int width, int height)
    {
        display.Do("windowsize", id, width, height);
        Size = Measure();
    }

    public void Press(Vector2 pixel) => display.Do("mousemove", "--window", id, pixel.X, pixel.Y, "mousedown", 1);

    public void MoveTo(Vector2 pixel) => display.Do("mousemove", "--window", id, (int)pixel.X, (int)pixel.Y);

    public void SetKeys(params (string Name, bool IsDown)[] keys) =>
        display.Do([.. keys.SelectMany(key => new object[] { key.IsDown ? "keydown" : "keyup", key.Name })]);

    public void Release() => display.Do("mouseup", 1);

    public void Focus() => display.Do("windowfocus", id);

    public void Unfocus() => display.Do("windowfocus", 0);

    /// <summary>Takes the window off the screen, as a window manager does when it minimises one.</summary>
    public void Hide() => display.Do("windowunmap", id);

    public void Show() => display.Do("windowmap", id);

    public void Close() => WindowManagerMessages.Close(display, id);

    private (int, int) Measure()
    {
        var values = display.Do("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["WIDTH"], values["HEIGHT"]);
    }
}
