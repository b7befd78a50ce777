/*
 * Answers damage by changing the settings of an AiCharacter. OnStart finds the character and
 * subscribes DamageTaken to its Damaged event; each hit then leads to AttackPlayer, where
 * attackType picks flight or attack. The flags let each change through once and are not cleared
 * here, so further hits with the same attackType alter nothing.
 */
using Game.Kits;

namespace Game.Npc;

/// <summary>Turns the <see cref="AiCharacter"/> beside it on the player, or to flight, once it is hurt.</summary>
public sealed class NPC : Component
{
    public Transform? player;
    public ATTACKTYPE attackType;
    public float waitBeforeNextAttack;

    private AiCharacter character = null!;
    private bool fleed;
    private bool isShooting;
    private bool isAttacking;

    public enum ATTACKTYPE
    {
        MELEE,
        SHOOT,
        NONE,
    }

    public void DamageTaken() => AttackPlayer();

    public void AttackPlayer()
    {
        switch (attackType)
        {
            case ATTACKTYPE.NONE:
                SetAIToFlee();
                break;
            case ATTACKTYPE.SHOOT when !isShooting:
                SetAIToAggresive();
                isShooting = true;
                break;
            case ATTACKTYPE.MELEE when !isAttacking:
                SetAIToAggresive();
                isAttacking = true;
                break;
        }
    }

    public void SetAIToAggresive()
    {
        character.Behaviour = AiBehaviour.Aggressive;
        // Read only at this moment, and AttackPlayer comes here once for each attack type, so
        // player has to be set before the first hit.
        character.CurrentTarget = player;
        character.WanderType = AiWanderType.Destination;
        character.Confidence = AiConfidence.Brave;
    }

    public void SetAIToFlee()
    {
        if (fleed)
            return;

        character.Behaviour = AiBehaviour.Cautious;
        character.Confidence = AiConfidence.Coward;
        character.WanderAnimation = AiWanderAnimation.Run;
        fleed = true;
    }

    protected override void OnStart()
    {
        character = Require<AiCharacter>();
        // Copied once, so later changes to waitBeforeNextAttack do not reach the character.
        character.WaitBetweenAttacks = waitBeforeNextAttack;
        character.Damaged += DamageTaken;
    }
}
