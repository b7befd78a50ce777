namespace Game.Npc;

/// <summary>Draws what a standing figure does next and how briskly, so that a crowd does not move as one.</summary>
public sealed class IdleWhims(int count) : StateBehaviour
{
    public const string Whim = "Whim";
    public const string Tempo = "Tempo";

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.SetInt(Whim, Chance.Range(0, count));
        animator.SetFloat(Tempo, Chance.Range(0.75f, 1.25f));
    }
}
