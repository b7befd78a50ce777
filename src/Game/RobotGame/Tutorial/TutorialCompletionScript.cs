namespace Game.RobotGame;

/// <summary>Runs bound calls when the player enters its trigger.</summary>
public sealed class TutorialCompletionScript : Component
{
    public Action? OnEnterEvent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && IsActive)
            OnEnterEvent?.Invoke();
    }
}
