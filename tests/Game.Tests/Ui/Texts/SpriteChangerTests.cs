/*
 * Checks that a sprite changer announces itself through the static OnNeedUpdate event after
 * spawning, and that Change exchanges the renderer's current look with the stored one.
 */
using FinToFur.Content;
using FinToFur.Game.Ui.Texts;
using FinToFur.Game.World.Looks;

namespace FinToFur.Game.Tests.Ui.Texts;

public class SpriteChangerTests
{
    [Fact]
    public void A_changer_reports_before_its_first_frame_and_each_change_swaps_the_two_looks()
    {
        using var game = new TestEngine(GameContent.AddTo(new()));
        var sprite = new Sprite(Vector2.One, _ => { });
        var renderer = new SpriteRenderer { Sprite = sprite };
        var changer = SpriteChanger.For(renderer);
        // Only the colour is given, so the stored look has no sprite and the first change leaves
        // the renderer with null.
        changer.newColor = Color.Black;
        VisualChanger.OnNeedUpdate += reported => reported.Change();

        new SceneObject("Sign") { renderer, changer }.Spawn();
        game.Step(2);
        Assert.Equal((null, Color.Black), (renderer.Sprite, renderer.Color));

        // A second change brings back the sprite and the white.
        changer.Change();
        Assert.Equal((sprite, Color.White), (renderer.Sprite, renderer.Color));
    }
}
