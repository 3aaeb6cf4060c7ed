using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Previews;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>The pose that a stage's card and its windows show.</summary>
public sealed class PreviewPoseTests
{
    /// <summary>The hero fills the picture, so food nearer than this stands in it or at the picture's edge.</summary>
    private const float ROOM = 2.5f;

    [Theory]
    [InlineData(0)]
    [InlineData(PreviewScript.STILL)]
    public void No_food_stands_in_or_beside_the_posing_hero(float seconds)
    {
        using var game = Headless.AtLevel(1);
        List<string> crowded = [];
        foreach (var stage in Campaign.Stages)
        {
            var hero = new PreviewHero(stage.Player.Figure);
            hero.Show(seconds);
            foreach (var (index, _) in PreviewScript.Bites.Index())
            {
                var kind = stage.Food[index % stage.Food.Count];
                var morsel = new Morsel(kind, index, hero, size: kind.Scale / stage.Player.Scale);
                morsel.Show(seconds);
                var apart = morsel.Model.Transform.Position - hero.Model.Transform.Position;
                if (morsel.Model.Transform.LocalScale.X > 0 && new Vector2(apart.X, apart.Z).Length() < ROOM)
                {
                    crowded.Add($"{stage.State} {index}");
                }
            }
        }

        Assert.Empty(crowded);
    }
}
