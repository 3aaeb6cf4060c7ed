namespace FinToFur.Platform.Animation;

/// <summary>What an animator parameter holds. A trigger stays set until a transition takes it.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
