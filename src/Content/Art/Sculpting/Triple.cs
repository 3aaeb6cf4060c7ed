namespace FinToFur.Content.Art.Sculpting;

/// <summary>A point or three radii, written as (x, y, z) or as one number, so that a model needs no <c>new</c> and no suffixes.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public static implicit operator Triple((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Triple(double all) => new(new Vector3((float)all));

    public static implicit operator Vector3(Triple triple) => triple.Vector;

    internal static Vector3[] ToVectors(Triple[] triples) => Array.ConvertAll(triples, triple => triple.Vector);
}
