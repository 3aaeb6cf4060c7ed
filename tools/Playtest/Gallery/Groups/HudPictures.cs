using FinToFur.Content.Art.Interface;
using FinToFur.Content.Creatures;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What lies over a level: the hint, a bite, the pointer to a hunter, and all of it on screens of other shapes.</summary>
internal sealed class HudPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("hud-hint", Hint),
        new("hud-bite", Bite),
        new("hud-tall", studio => Hunted(studio, new(1080, 2400))),
        new("hud-tablet", studio => Hunted(studio, new(1440, 1920))),
        new("hud-aim", Aim),
        new("hud-restart", Restart),
        new("hud-menu", Menu),
    ];

    private const int BRANCHING = 1;

    private static SKBitmap Hint(Studio studio)
    {
        studio.StartAt(EvolutionState.Fish, 1).Run(0.5f);
        return studio.ShootStrip(3, secondsApart: 0.55f);
    }

    private static SKBitmap Bite(Studio studio)
    {
        studio.StartAt(EvolutionState.Fish, 1).Bot.Eat(3);
        return studio.ShootStrip(10, secondsApart: 0.07f, scale: 0.35f, columns: 5);
    }

    private static SKBitmap Hunted(Studio studio, Vector2 screenSize)
    {
        var game = studio.StartAt(EvolutionState.Fish, 2, options => options with { ScreenSize = screenSize });
        game.Run(0.5f);
        var waiting = studio.Shoot(scale: 0.4f);
        var pointer = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.enemyPointer;
        game.Bot.Eat(4);
        game.Bot.PlayUntil(() => pointer.SceneObject.IsActive && pointer.Transform.LocalScale.X == 1);
        return Sheet.Of(2, [waiting, studio.Shoot(scale: 0.4f)]);
    }

    /// <summary>The doors of the menu: the museum in the level list, and the branches too once they are open.</summary>
    private static SKBitmap Menu(Studio studio)
    {
        studio.StartAt(EvolutionState.Turtle, 2).Run(1.5f);
        var museum = studio.Shoot(scale: 0.5f);
        studio.StartAt(EvolutionState.Lizard, 2, options => options with { ConfigVersion = BRANCHING }).Run(1.5f);
        return Sheet.Of(2, [museum, studio.Shoot(scale: 0.5f)]);
    }

    private static SKBitmap Restart(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, 3);
        game.Bot.Eat(2);
        game.Bot.Release();
        game.Step();
        game.Tap(WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.GetInChildren<Button>()!);
        return studio.ShootStrip(12, secondsApart: 0.14f, scale: 0.25f, columns: 6);
    }

    // The popup is put up directly, so that the picture does not depend on a level with an aim.
    private static SKBitmap Aim(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, 1);
        var popup = AimPopupLayout.Template.Prototype.Instantiate(WindowManager.Instance.CanvasRectTransform);
        popup.SetUp(Portraits.Of(Turtle.Figure), true, false, "");
        popup.Show();
        game.Run(1);
        return studio.Shoot();
    }
}
