using FinToFur.Content.Art.World.Biomes;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The managers of the ground and the fog. Every level brings its own tiles, so the generator has none by default.</summary>
internal static class Grounds
{
    public static SceneObject Build() => new("Grounds")
    {
        new FogController { defaultFogInfo = new(Shallows.Day.Fog) },
        new SceneObject("WaitingTiles").As(out var waiting),
        new SceneObject("Terrain")
        {
            new NavSurface().As(out var surface),
            new TerrainGenerator { navMeshSurface = surface, poolRoot = waiting.Transform },
        },
    };
}
