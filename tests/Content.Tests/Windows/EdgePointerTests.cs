/*
 * Swings the enemy pointer all round the screen's edge and reports each piece of the interface
 * that it would cover, on every stage of the campaign and at three screen sizes. The test collects
 * the pieces with their areas, and Meetings compares them with the pointer's footprint at each
 * angle. Meetings moves the live window's own pointer and afterwards restores whether it was
 * active. The messages gather in one list, so a failure names all the meetings at once.
 */
using FinToFur.Content.Stages;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Windows;

public sealed class EdgePointerTests
{
    private const float DEGREES_APART = 1;
    /// <summary>
    /// The distance of the pretended target from the player, which has to lie well outside the view
    /// for the pointer to go to the edge.
    /// </summary>
    private const float FAR = 1000;

    public static TheoryData<string, float, float> FirstLevels
    {
        get
        {
            var cases = new TheoryData<string, float, float>();
            foreach (var stage in Campaign.Stages)
            {
                foreach (var (width, height) in new[] { (1080f, 1920f), (1080f, 2400f), (1440f, 1920f) })
                {
                    // The stage travels as its name, which the test parses back into the enum.
                    cases.Add($"{stage.State}", width, height);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// The pointer goes all round the edge, as a target all round the player would send it: over the menu before the first drag, and
    /// in play while the mission card is open and once it has folded.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void A_pointer_anywhere_on_the_edge_covers_no_piece_of_the_interface(string stage, float width, float height)
    {
        using var game = Headless.AtStage(Enum.Parse<EvolutionState>(stage), options: new GameOptions { ScreenSize = new(width, height) });
        game.Run(1.5f);
        var met = new List<string>();
        // The list fixes the areas at this moment; Pieces is an iterator and would otherwise read
        // the scene anew at each pass.
        var menu = Pieces().ToList();
        // An empty list of pieces would meet nothing and pass, so two pieces that must be there
        // are checked first.
        Assert.Contains(menu, piece => piece.Name == "hint");
        Assert.Contains(menu, piece => piece.Name == "counter");
        met.AddRange(Meetings("before the first drag", menu));

        game.Bot.Kind = PlayerKind.Naive;
        // The times add up: the second look comes 5 seconds into play.
        foreach (float seconds in new[] { 1.5f, 3.5f })
        {
            game.Bot.Play(seconds);
            met.AddRange(Meetings("in play", Pieces().ToList()));
        }

        Assert.True(met.Count == 0, string.Join("; ", met));
    }

    private static IEnumerable<string> Meetings(string when, List<(string Name, Rect Area)> pieces)
    {
        var window = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!;
        var player = LevelManager.Instance.CurrentLevel!.Player.Transform.Position;
        var pointer = window.enemyPointer;
        bool wasActive = pointer.SceneObject.IsActive;
        var met = new List<(string Piece, float Degrees, Rect Pointer)>();
        for (float degrees = 0; degrees < 360; degrees += DEGREES_APART)
        {
            float radians = degrees * Maths.DEG_TO_RAD;
            // Each of the 360 angles starts from a pointer that is switched off.
            pointer.SceneObject.SetActive(false);
            // The target circles the player on the ground: 0° lies towards +X and 90° towards +Z.
            window.MovePointer(
                pointer, window.moveEnemyPointerObjectId, isAim: false, player, player + new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * FAR,
                null, null);
            // Measured at full size, whatever scale the pointer has after the move.
            pointer.Transform.LocalScale = Vector3.One;
            var covered = Footprint(pointer);
            met.AddRange(pieces.Where(piece => ScreenAreas.Meet(covered, piece.Area)).Select(piece => ($"{piece.Name} at {Shown(piece.Area)}", degrees, covered)));
        }

        pointer.SceneObject.SetActive(wasActive);
        // One message for each piece instead of one for each degree. The range runs from the
        // lowest to the highest angle met, so a meeting on both sides of 0° reads as 0° to 359°.
        return met.GroupBy(meeting => meeting.Piece).Select(group =>
            $"{when}, {group.Key} under the pointer from {group.Min(meeting => meeting.Degrees)}° to {group.Max(meeting => meeting.Degrees)}°, as at {Shown(group.First().Pointer)}");
    }

    private static IEnumerable<(string Name, Rect Area)> Pieces()
    {
        foreach (var piece in ScreenAreas.FixedPieces())
        {
            yield return piece;
        }

        foreach (var counter in SceneLoader.FindAll<ScoreCanvas>())
        {
            yield return ("counter", ScreenAreas.Of(counter.Transform));
        }

        // The pattern fails for a missing bar as well as for an inactive one, so hearts count only
        // while they are shown.
        if (LevelManager.Instance.CurrentLevel!.Player.Creature.HealthBar is { SceneObject.IsActive: true } hearts)
        {
            yield return ("hearts", ScreenAreas.Of(hearts.Transform));
        }
    }

    /// <summary>
    /// The badge's disc, as wide as its sprite, and the tip of the arrow, at the sprite's top end: the bounds of the sprite itself
    /// would take its corners as they swing round with the arrow.
    /// </summary>
    private static Rect Footprint(EnemyPointer pointer)
    {
        var drop = pointer.arrowImage.RectTransform;
        var centre = drop.ToWorld(drop.Rect.Center);
        // The radius is measured between two transformed points, so it includes the scale: a
        // sprite 100 wide at scale 2 gives 100, not 50.
        float radius = Vector2.Distance(centre, drop.ToWorld(drop.Rect.Center + new Vector2(drop.Rect.Width / 2, 0)));
        var tip = drop.ToWorld(new Vector2(drop.Rect.Center.X, drop.Rect.Max.Y));
        // The box of the disc is stretched to take in the tip: centre (0, 0), radius 50 and tip
        // (0, 80) give (-50, -50) to (50, 80).
        return Rect.FromMinMax(Vector2.Min(centre - new Vector2(radius), tip), Vector2.Max(centre + new Vector2(radius), tip));
    }

    private static string Shown(Rect area) => $"({area.X:0}, {area.Y:0})–({area.Max.X:0}, {area.Max.Y:0})";
}
