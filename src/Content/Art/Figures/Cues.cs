using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Crowds;

namespace FinToFur.Content.Art.Figures;

/// <summary>The parameters and states of every creature's animator. A trigger and the state that it starts share a name.</summary>
public static class Cues
{
    public const string SPEED = Creature.SPEED_KEY;
    public const string ROTATION = Creature.ROTATION_KEY;
    public const string ATTACK_SPEED = "AttackSpeed";
    public const string MOVEMENT = Creature.ANIMATION_DEFAULT_STATE;
    public const string WALK = Creature.WALK;
    public const string DEFAULT = "Default";
    public const string BITE = Creature.BITE;
    public const string THROW = RangeCrowdPawn.ATACK_KEY;
    public const string DAMAGE = Creature.TAKE_DAMAGE;
    public const string DIE = Creature.DIE;
    public const string FINISH = Creature.FINISH_ANIMATION;
}
