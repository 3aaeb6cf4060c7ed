using System.Text.Json.Nodes;
using FinToFur.Tests.Rig;

namespace FinToFur.Tests;

/// <summary>The first level of the real program, played from outside its process by what the window shows.</summary>
public sealed class PlayTests : IDisposable
{
    private const int PIXELS_BETWEEN_SAMPLES = 4;
    private const float HERO_RADIUS = 85;
    private const float THUMB_REACH = 70;
    private const float KEY_THRESHOLD = 0.38f;

    private static readonly Vector2 Hero = new(270, 580);
    private static readonly Vector2 ThumbRest = new(270, 800);
    private static readonly Rect OpenWater = new(0, 200, 540, 760);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_mouse_alone_finishes_the_first_level_and_the_save_says_so() => FinishFirstLevel(
        begin: window => window.Press(ThumbRest),
        steer: (window, direction) => window.MoveTo(ThumbRest + direction * THUMB_REACH));

    [Fact]
    public void The_keys_alone_do_so_too() => FinishFirstLevel(
        begin: window => window.Focus(),
        steer: (window, direction) =>
        {
            window.SetKey("Right", direction.X > KEY_THRESHOLD);
            window.SetKey("a", direction.X < -KEY_THRESHOLD);
            window.SetKey("Down", direction.Y > KEY_THRESHOLD);
            window.SetKey("w", direction.Y < -KEY_THRESHOLD);
        });

    /// <summary>Towards the nearest speck of a lemon fry's yellow, or else up the screen.</summary>
    private static Vector2 WayToFood(Screenshot screen) => (
        from y in Enumerable.Range(0, 960 / PIXELS_BETWEEN_SAMPLES)
        from x in Enumerable.Range(0, 540 / PIXELS_BETWEEN_SAMPLES)
        let pixel = new Vector2(x, y) * PIXELS_BETWEEN_SAMPLES
        where OpenWater.Contains(pixel) && screen[(int)pixel.X, (int)pixel.Y] is { X: > 215, Y: > 190, Z: < 110 }
        let way = pixel - Hero
        where way.Length() > HERO_RADIUS
        orderby way.Length()
        select way.Normalized()).FirstOrDefault(-Vector2.UnitY);

    private void FinishFirstLevel(Action<ProgramWindow> begin, Action<ProgramWindow, Vector2> steer)
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        program.WaitUntil(() => Saved("is_first_loading") != null);

        begin(window);
        program.WaitUntil(() =>
        {
            steer(window, WayToFood(window.Look()));
            return Saved("last_completed_level") > 0;
        }, "the level was won", patience: TimeSpan.FromMinutes(5));

        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
        Assert.Equal((1, 10), (Saved("last_completed_level"), Saved("dnk_count")));
    }

    private int? Saved(string key)
    {
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(folder.FullName, "preferences.json")))![key];
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
