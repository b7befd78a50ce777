namespace Game.City;

/// <summary>What the pilot asks of a mech in one step.</summary>
public struct MechInputs
{
    /// <summary>X turns, Y walks.</summary>
    public Vector2 move;
    public bool right90;
    public bool left90;
    public bool fire;
}
