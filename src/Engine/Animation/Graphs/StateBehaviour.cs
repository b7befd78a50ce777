namespace Engine.Animation;

/// <summary>Where a state stands. <paramref name="NormalisedTime"/> counts plays, and goes on growing past 1.</summary>
/// <param name="Length">Seconds that one play takes at speed 1.</param>
/// <param name="Seconds">Game seconds that this visit to the state has played, at its speed.</param>
public readonly record struct StateInfo(string Name, float NormalisedTime, float Length, int Layer, float Seconds = 0f);

/// <summary>Code attached to a state or a group of states. Each animator has its own instance.</summary>
public abstract class StateBehaviour
{
    /// <summary>Runs as the transition into the state starts.</summary>
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    /// <summary>Runs on every evaluation, also while the state fades in or out.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    /// <summary>Runs once the state has faded out.</summary>
    public virtual void OnStateExit(Animator animator, StateInfo state) { }

    /// <summary>Runs when the group or state that carries the behaviour is entered from outside, before the state's entry.</summary>
    public virtual void OnMachineEnter(Animator animator) { }
}
