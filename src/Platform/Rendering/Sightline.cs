namespace FinToFur.Platform.Rendering;

/// <summary>The way from a close camera to its subject, which whatever stands in it makes clear by fading.</summary>
/// <param name="Strength">From 0, while the camera is far, to 1.</param>
public readonly record struct Sightline(Transform Subject, Vector3 Eye, float Strength)
{
    private const float SUBJECT_RADIUS = 0.7f;

    /// <summary>Above the subject's feet. What covers less than this is left standing.</summary>
    private const float KNEE_HEIGHT = 0.6f;

    private const float SOFTNESS = 0.15f;

    /// <summary>How much of a thing with these bounds should be left to see.</summary>
    public float OpacityOf(Transform thing, Bounds bounds)
    {
        Vector3 feet = Subject.Position;
        Vector3 toEye = Eye - feet;
        Vector3 along = toEye.Flat().Normalized();
        Vector3 offset = (bounds.Center - feet).Flat();
        float radius = (bounds.Size.X + bounds.Size.Z) / 4;
        float ahead = Vector3.Dot(offset, along);
        bool isStoodOn = feet.Y > bounds.Min.Y + KNEE_HEIGHT && offset.Length() < radius + SUBJECT_RADIUS;

        // A body in the subject's own place is the one that it is being swapped for.
        bool isDouble = Vector3.Distance(thing.Position, feet) < SUBJECT_RADIUS;
        if (isStoodOn || isDouble || IsOfSubject(thing))
        {
            return 1;
        }

        float inside = radius + SUBJECT_RADIUS - (offset - along * ahead).Length();
        float lineHeight = feet.Y + KNEE_HEIGHT + MathF.Max(ahead - radius, 0) * toEye.Y / toEye.Flat().Length();
        float cover = MathF.Min(MathF.Min(ahead + radius / 2, inside), bounds.Max.Y - lineHeight);
        return 1 - Strength * Maths.SmoothStep(0, SOFTNESS, cover);
    }

    /// <summary>Its own parts, and its companions: whatever shares a layer with it that is not the default one.</summary>
    private bool IsOfSubject(Transform thing) =>
        thing.IsUnder(Subject) || (Subject.SceneObject.Layer != 0 && thing.SceneObject.Layer == Subject.SceneObject.Layer);
}
