namespace Game.RobotGame;

/// <summary>Remembers whether a vehicle is being moved.</summary>
public sealed class KilometersHandler : Component
{
    public bool ISinMovement;

    public void onEnter() => ISinMovement = true;

    public void onExit()
    {
        ISinMovement = false;
        Debuger.Log("Out");
    }
}
