/*
 * Checks the panel that switches between configuration versions by working it as a user would,
 * with pointer clicks on a small scene. The scene is registered under the game scene's name, so
 * the reload that follows a change builds the same panel anew. The test can therefore compare the
 * old control, which must be gone, with the new one and the values now in force.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Game.Tests.Core.Configuration;

public class ChangeConfigVersionTests
{
    private static readonly Template<Button> Row = new(() => Clickable("Row", new Button()));

    [Fact]
    public void Choosing_a_version_from_the_list_reloads_the_game_scene_with_it()
    {
        using var game = new TestEngine(new()
        {
            Catalog = new Catalog().AddScene(GameScenes.GAME_NAME, () => [Panel()]),
            Publisher = new() { Version = "2.5", Configurations = ["{}", "{}", """{"health_count":9}""", "{}"] },
        });
        SceneLoader.Load(GameScenes.GAME_NAME);
        game.Step();
        var control = SceneLoader.Find<ChangeConfigVersion>()!;
        // Four configurations give four names: the first is the plain version, the others add
        // their index.
        Assert.Equal(["2.5", "2.5.1", "2.5.2", "2.5.3"], control.versionDropdown.Options);
        Assert.Equal("2.5", control.versionDropdown.Caption.Value);

        Click(game, control.versionDropdown);
        // The third row is 2.5.2, the only version whose configuration sets health_count, so
        // reading 9 later proves that the right one was loaded.
        Click(game, control.versionDropdown.Rows.GetAllInChildren<Button>()[2]);
        Assert.False(control.versionDropdown.Popup.IsActive);
        Click(game, control.changeVersionButton);

        Assert.False(control.Exists());
        Assert.Equal(("2.5.2", 9), (BrondelController.BrondelVersion, AbTestController.HealthCount));
        // Looked up again, since the earlier dropdown went with the old scene.
        Assert.Equal("2.5.2", SceneLoader.Find<Dropdown>()?.Caption.Value);
    }

    /// <summary>
    /// The two controls sit 1000 units apart and are 80 high, so a click on the centre of one can't
    /// hit the other. The list is built first because the dropdown needs its rows.
    /// </summary>
    private static SceneObject Panel() => new("Panel", new RectTransform())
    {
        new UiCanvas(),
        new EventSystem(),
        new SceneObject("List", new RectTransform()) { new LinearLayout { Axis = LayoutAxis.Vertical }.As(out var rows) },
        Clickable("Versions", new Dropdown { Popup = rows.SceneObject, Rows = rows, RowTemplate = Row }.As(out var versions)).At(0, 500, 0),
        Clickable("Change", new Button().As(out var change)).At(0, -500, 0),
        new ChangeConfigVersion { versionDropdown = versions, changeVersionButton = change },
    };

    private static SceneObject Clickable(string name, Control control)
    {
        var label = new Text();
        // The label also serves as the control's graphic, and for a dropdown as the caption that
        // shows the chosen version.
        control.TargetGraphic = label;
        (control as Dropdown)?.Caption = label;
        return new SceneObject(name, new RectTransform { SizeDelta = new(300, 80) }) { label, control };
    }

    /// <summary>
    /// Press and release at the same point make a click; the steps afterwards let the popup or the
    /// reload take effect.
    /// </summary>
    private static void Click(TestEngine game, Control control)
    {
        game.Engine.Input.Send(InputEvent.PointerDown(control.RectTransform.WorldRect.Center));
        game.Engine.Input.Send(InputEvent.PointerUp(control.RectTransform.WorldRect.Center));
        game.Step(2);
    }
}
