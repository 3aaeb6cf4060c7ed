/*
 * Describes a parameter by name, kind and starting value, which is a float whatever the kind; of
 * the factories, only the one for floats lets the caller choose it.
 */
namespace FinToFur.Platform.Animation;

/// <summary>A value through which the rules steer an animator.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0)
{
    public static AnimatorParameter Float(string name, float initial = 0) => new(name, ParameterKind.Float, initial);

    public static AnimatorParameter Int(string name) => new(name, ParameterKind.Int);

    public static AnimatorParameter Bool(string name) => new(name, ParameterKind.Bool);

    public static AnimatorParameter Trigger(string name) => new(name, ParameterKind.Trigger);
}
