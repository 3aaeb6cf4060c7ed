/*
 * Draws every sprite with one shared quad, stretched to the sprite's size and tinted for each
 * instance. Submit leaves out a missing sprite or one that the camera cannot see, then adds an
 * instance whose material is cached by sprite.
 */
using System.Runtime.CompilerServices;

namespace FinToFur.Platform.Rendering;

/// <summary>Draws a sprite in the world: unlit, seen from both sides, centred in its transform's XY plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float CANVAS_UNITS_PER_WORLD_UNIT = 100;

    private static readonly Mesh Quad = new(BuildQuad) { IsTwoSided = true };

    // One material a sprite, so that its renderers can be drawn together.
    private static readonly ConditionalWeakTable<Sprite, Material> Materials = [];

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override void Submit(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        // The left matrix applies first, so a sprite of 200 by 50 becomes 2 by 0.5 units before
        // the transform places it.
        var place = Matrix4x4.CreateScale(new Vector3(Sprite.Size / CANVAS_UNITS_PER_WORLD_UNIT, 1)) * Transform.LocalToWorld;
        if (!list.Sees(Quad.Data.Bounds.Transformed(place)))
        {
            return;
        }

        // The table alone keeps neither sprite nor material alive, although the material refers to
        // its sprite.
        var material = Materials.GetValue(Sprite, static sprite => new(Shading.Unlit) { MainTexture = sprite, IsTransparent = true });
        // The tint goes into a copy of the look, so renderers that share the material keep their
        // own colours.
        var instance = new MeshInstance { Place = AffineRows.From(place), Look = material.Look with { Color = Color.ToVector4() } };
        var part = new MeshPart(Quad, 0, Quad.Data.Indices.Length, material, IsSkinned: false, IsMirrored: false);
        list.AddMesh(part, instance, place.Translation);
    }

    private static MeshData BuildQuad() => new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    private static Vertex Corner(float x, float y) =>
        new() { Position = new Vector3(x, y, 0) / 2, Normal = -Vector3.UnitZ, Paint = uint.MaxValue };
}
