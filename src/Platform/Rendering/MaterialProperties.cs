/*
 * Keeps each value twice: by name in a dictionary for reading back, and in a SurfaceLook for
 * drawing. Set writes both, which keeps them in step. A renderer's overrides are replayed through
 * LayOver onto the look taken from its material.
 */
namespace FinToFur.Platform.Rendering;

/// <summary>Named values: a material's, or those that one renderer lays over them. A missing one reads as zero.</summary>
public class MaterialProperties
{
    private readonly Dictionary<string, Vector4> values;
    private SurfaceLook look = SurfaceLook.Plain;

    public MaterialProperties() => values = [];

    protected MaterialProperties(MaterialProperties original)
    {
        values = new Dictionary<string, Vector4>(original.values);
        look = original.look;
    }

    internal SurfaceLook Look => look;

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public Vector3 GetVector(string name) => values.GetValueOrDefault(name).AsVector3();

    public Color GetColor(string name) => new(values.GetValueOrDefault(name));

    /// <summary>
    /// Fills all four components, so a float read back as a colour has the same value in each.
    /// </summary>
    public void SetFloat(string name, float value) => Set(name, new Vector4(value));

    public void SetVector(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void SetColor(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>
    /// Touches only names that were set: overriding the colour alone leaves the rest of the look.
    /// </summary>
    internal void LayOver(ref SurfaceLook other)
    {
        foreach (var (name, value) in values)
        {
            other.Set(name, value);
        }
    }

    private void Set(string name, Vector4 value)
    {
        values[name] = value;
        look.Set(name, value);
    }
}
