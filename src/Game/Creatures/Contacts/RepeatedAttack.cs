/*
 * Times the contact with one enemy. Start picks the target and zeroes the count, Tick adds the
 * time passed, and at the cooldown the player attacks. Counting then rests until the player calls
 * back that the attack is done; Land starts it afresh and makes the enemy react.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.Creatures.Contacts;

/// <summary>Makes the player attack one enemy after every cooldown, until they part or the enemy dies.</summary>
internal sealed class RepeatedAttack
{
    private EnemyCreature? target;
    private bool isCounting;
    private float secondsInContact;

    public void Start(EnemyCreature enemy)
    {
        target = enemy;
        CountAgain();
    }

    public void StopFor(EnemyCreature enemy)
    {
        if (enemy == target)
        {
            isCounting = false;
            target = null;
        }
    }

    public void Tick(float deltaTime, Player player, float cooldown)
    {
        if (!isCounting || !target.Exists())
        {
            return;
        }

        secondsInContact += deltaTime;
        if (secondsInContact >= cooldown)
        {
            Attack(player, target);
        }
    }

    private void Attack(Player player, EnemyCreature enemy)
    {
        // Stopped before the call, so that Tick starts no second attack while this one runs.
        isCounting = false;
        player.HandleDifficultInteraction(InteractionDamageBalance.PlayerIsStronger, enemy, 0, () => Land(player), 0);
    }

    private void Land(Player player)
    {
        CountAgain();
        // StopFor may have cleared the target during the attack.
        if (target.Exists())
        {
            target.HandleEasyInteraction(player);
        }
    }

    private void CountAgain()
    {
        secondsInContact = 0;
        isCounting = true;
    }
}
