namespace FinToFur.Game.Ui.Scores;

/// <summary>Writes a text as a centred row of meshes, one for each character.</summary>
public sealed class String3D : Component
{
    internal Dictionary<char, MeshRenderer> allChars = [];
    internal Transform meshParentTransform = null!;
    internal float charScaleCoefficient = 1;
    internal float distanceBetweenChars = 0.2f;
    internal Material defaultMaterial = null!;

    private readonly List<MeshRenderer> existedMeshs = [];

    /// <summary>Writes from right to left, for a row that is seen from behind.</summary>
    public bool IsInverse { get; set; }

    public void SetString(string text) => SetString(text, defaultMaterial);

    public void SetString(string text, Material material)
    {
        existedMeshs.ForEach(mesh => mesh.SceneObject.Destroy());
        existedMeshs.Clear();

        float length = 0;
        foreach (char character in IsInverse ? text.Reverse() : text)
        {
            var template = allChars[character];
            float reach = ReachOf(template);
            length += existedMeshs.Count > 0 ? distanceBetweenChars : 0;

            var mesh = template.Instantiate(meshParentTransform);
            mesh.Transform.Position = meshParentTransform.Position + (length + reach) * Vector3.UnitX;
            mesh.Transform.LocalScale = template.Transform.LocalScale * charScaleCoefficient;
            mesh.SharedMaterial = material;
            existedMeshs.Add(mesh);
            length += 2 * reach;
        }

        existedMeshs.ForEach(mesh => mesh.Transform.Position -= length / 2 * Vector3.UnitX);
    }

    /// <summary>The room that a character takes on each side of its middle.</summary>
    private float ReachOf(MeshRenderer template)
    {
        var scale = template.Transform.LocalScale * charScaleCoefficient;
        float roll = template.Transform.LocalEulerAngles.Z;
        return Maths.Approximately(roll, 0) ? scale.X * template.Mesh!.Data.Bounds.Size.X : scale.Y * MathF.Cos(roll * Maths.DEG_TO_RAD);
    }
}
