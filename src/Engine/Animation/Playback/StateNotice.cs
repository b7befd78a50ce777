namespace Engine.Animation;

/// <summary>What has happened to a state.</summary>
internal enum StateNews
{
    MachineEnter,
    Enter,
    Update,
    Exit,
}

/// <summary>A call on a state behaviour, held back until the state machine has finished its step.</summary>
internal readonly record struct StateNotice(StateBehaviour Behaviour, StateNews News, StateInfo State)
{
    public void Deliver(Animator animator)
    {
        switch (News)
        {
            case StateNews.MachineEnter:
                Behaviour.OnMachineEnter(animator);
                break;
            case StateNews.Enter:
                Behaviour.OnStateEnter(animator, State);
                break;
            case StateNews.Update:
                Behaviour.OnStateUpdate(animator, State);
                break;
            case StateNews.Exit:
                Behaviour.OnStateExit(animator, State);
                break;
        }
    }
}
