namespace FinToFur.Content.Art.Figures;

/// <summary>The parameters and states of every creature's animator. A trigger and the state that it starts share a name.</summary>
public static class Cues
{
    public const string SPEED = "Speed";
    public const string ROTATION = "Rotation";
    public const string ATTACK_SPEED = "AttackSpeed";
    public const string MOVEMENT = "Movement";
    public const string WALK = "Walk";
    public const string DEFAULT = "Default";
    public const string BITE = "Bite";
    public const string DAMAGE = "Damage";
    public const string DIE = "Die";
    public const string FINISH = "Finish";
}
