/*
 * Checks the labels that announce the worth of a bite, and the row of meshes that spells out a
 * string in the world. The label tests let the bot eat in a real level and pick up the label from
 * the canvas, while the mesh test builds its row in an empty game.
 */
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Scores;

public sealed class AnnouncerTests
{
    [Fact]
    public void A_bite_shows_its_worth_near_the_player_and_the_label_then_goes()
    {
        using var game = Headless.AtLevel(1);
        game.Bot.Eat(1);
        game.Bot.Release();

        var label = Labels()[0];
        var player = Camera.Main!.WorldToScreenPoint(game.Player.Transform.Position).Xy();
        Assert.Equal("+1", label.countText.Value);
        Assert.InRange(Vector2.Distance(player, label.Transform.Position.Xy()), 0, 350);

        // The label is switched off and stays in the scene, so it can be played again.
        game.WaitUntil(() => !label.SceneObject.IsActive, seconds: 1);
    }

    [Fact]
    public void A_reused_label_shows_a_worth_of_one_in_its_normal_size()
    {
        using var game = Headless.AtLevel(1);
        game.Bot.Eat(1);
        var label = Labels()[0];
        float normal = label.countText.FontSize;

        // Playing 3 enlarges the text; the play of 1 that follows must undo that, or a reused
        // label would stay large.
        label.Play(3, Vector2.Zero, null);
        Assert.Equal(("+3", label.specialFontSize), (label.countText.Value, label.countText.FontSize));

        label.Play(1, Vector2.Zero, null);
        Assert.Equal(normal, label.countText.FontSize);
    }

    [Theory]
    [InlineData(false, -1.1f)]
    [InlineData(true, -2.1f)]
    public void A_row_of_meshes_is_centred_and_replaces_the_row_before(bool isInverse, float firstX)
    {
        using var game = new Headless(new() { IsEmpty = true });
        var row = new SceneObject("Row").Spawn();
        var text = row.Add(new String3D
        {
            allChars = { ['W'] = Character(width: 2), ['i'] = Character(width: 1) },
            meshParentTransform = row.Transform,
            defaultMaterial = Material.Creature,
            IsInverse = isInverse,
        });

        text.SetString("iii");
        text.SetString("Wi");
        game.Step();

        // Two children and not five: the three meshes of the first string are gone after a frame.
        Assert.Equal(2, row.Transform.ChildCount);
        Assert.Equal(firstX, row.Transform.GetChild(0).Position.X, 0.001f);
    }

    private static List<AnnouncerElement> Labels() => WindowManager.Instance.Canvas.GetAllInChildren<AnnouncerElement>();

    /// <summary>
    /// Two vertices and no triangles are enough, since the row needs only the extent of a
    /// character, from x = 0 to its width.
    /// </summary>
    private static MeshRenderer Character(float width) => new Template<MeshRenderer>(() => new SceneObject("Character")
    {
        new MeshRenderer { Mesh = new(() => new([new Vertex(), new Vertex { Position = new(width, 0, 0) }], [])) },
    });
}
