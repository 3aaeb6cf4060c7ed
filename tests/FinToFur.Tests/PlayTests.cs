/*
 * Plays the real program on a virtual display and knows the game only by its screenshots and its
 * save file. FinishFirstLevel starts the program, waits for the save to appear and then repeats
 * one round: look, choose a way with WayToFood, steer, read the save. The two tests differ only in
 * the begin and steer actions, which turn a direction into mouse moves or keys.
 */
using System.Text.Json.Nodes;
using FinToFur.Tests.Rig;

namespace FinToFur.Tests;

/// <summary>The first level of the real program, played from outside its process by what the window shows.</summary>
public sealed class PlayTests : IDisposable
{
    private const int PIXELS_BETWEEN_SAMPLES = 4;
    private const float HERO_RADIUS = 65;
    private const float THUMB_REACH = 70;
    /// <summary>
    /// About the sine of 22 degrees, so a unit direction gives one of eight ways: (0.3, -0.95)
    /// holds only w, while (0.71, -0.71) holds w and Right.
    /// </summary>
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
        steer: (window, direction) => window.SetKeys(
            ("Right", direction.X > KEY_THRESHOLD),
            ("a", direction.X < -KEY_THRESHOLD),
            ("Down", direction.Y > KEY_THRESHOLD),
            ("w", direction.Y < -KEY_THRESHOLD)));

    /// <summary>Towards the nearest speck of a fry's colour ahead, or else straight on. The hero's own fins and sparks are behind.</summary>
    private static Vector2 WayToFood(Screenshot screen, Vector2 heading) => (
        from y in Enumerable.Range(0, 960 / PIXELS_BETWEEN_SAMPLES)
        from x in Enumerable.Range(0, 540 / PIXELS_BETWEEN_SAMPLES)
        let pixel = new Vector2(x, y) * PIXELS_BETWEEN_SAMPLES
        let way = pixel - Hero
        let ahead = Vector2.Dot(way.Normalized(), heading)
        where OpenWater.Contains(pixel) && way.Length() > HERO_RADIUS && ahead > 0 && IsFry(screen[(int)pixel.X, (int)pixel.Y])
        orderby way.Length() * (2 - ahead)
        select way.Normalized()).FirstOrDefault(heading);

    /// <summary>
    /// Either of two colour ranges counts: (200, 220, 50) fits the first and (230, 80, 90) the
    /// second. White fits neither, because its Z is too high.
    /// </summary>
    private static bool IsFry(Vector3 color) => color is { X: > 150, Y: > 190, Z: < 100 } or { X: > 215, Y: < 100, Z: > 60 and < 120 };

    private void FinishFirstLevel(Action<ProgramWindow> begin, Action<ProgramWindow, Vector2> steer)
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        program.WaitUntil(() => Saved("is_first_loading") != null);

        begin(window);
        // Pixel Y grows downwards, so this is straight up. The heading is kept between rounds, as
        // it is the way taken when no food is seen.
        var heading = -Vector2.UnitY;
        program.WaitUntil(() =>
        {
            heading = WayToFood(window.Look(), heading);
            steer(window, heading);
            // A missing value is null, and null > 0 is false, so the round simply repeats.
            return Saved("last_completed_level") > 0;
        }, "the level was won", patience: TimeSpan.FromMinutes(5));

        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
        Assert.Equal((1, 10), (Saved("last_completed_level"), Saved("dnk_count")));
    }

    /// <summary>
    /// Reads the file afresh on each call, since another process writes it. The result is null
    /// while the file or the key is absent.
    /// </summary>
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
