using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Ui.Animations;

/// <summary>Shoots its children out from its own place, and lets them flutter down. Distances are in canvas units.</summary>
public sealed class ConfettiBurst : Component
{
    internal float delay;
    internal MinMaxVector3 launchVelocity;
    internal float gravity;

    /// <summary>The share of its speed that a piece loses to the air in a second, as a rate.</summary>
    internal float drag;

    /// <summary>How fast a piece can tumble, in radians a second.</summary>
    internal float flutter;
    internal float lifetime;

    private Piece[] pieces = [];
    private float age;

    protected override void Created()
    {
        var random = Chance.Decoration;
        var (min, max) = (launchVelocity.minValue, launchVelocity.maxValue);
        age = -delay;
        pieces = new Piece[Transform.ChildCount];
        for (int i = 0; i < pieces.Length; i++)
        {
            var velocity = new Vector3(random.Range(min.X, max.X), random.Range(min.Y, max.Y), 0);
            pieces[i] = new Piece(velocity, random.Range(flutter / 2, flutter), random.Range(0, MathF.Tau));
            Transform.GetChild(i).LocalScale = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= lifetime)
        {
            SceneObject.SetActive(false);
        }
        else if (age > 0)
        {
            Place();
        }
    }

    private void Place()
    {
        var fall = new Vector3(0, -gravity / drag, 0);
        float coasting = (1 - MathF.Exp(-drag * age)) / drag;
        float size = Maths.Clamp01(lifetime - age);
        for (int i = 0; i < pieces.Length; i++)
        {
            var (velocity, tumble, phase) = pieces[i];
            var paper = Transform.GetChild(i);
            float angle = phase + tumble * age;
            paper.LocalPosition = (velocity - fall) * coasting + fall * age * (tumble / flutter);
            paper.LocalEulerAngles = new Vector3(0, 0, (phase + MathF.Sin(angle / 2)) * Maths.RAD_TO_DEG);
            paper.LocalScale = new Vector3(size, size * MathF.Cos(angle), 1);
        }
    }

    private readonly record struct Piece(Vector3 Velocity, float Tumble, float Phase);
}
