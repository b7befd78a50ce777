namespace Game.Hero;

/// <summary>What a character is asked to do in one step.</summary>
public struct Input
{
    /// <summary>The wanted move in world axes.</summary>
    public Vector3 camMove;

    /// <summary>The raw stick: x sideways, y forward.</summary>
    public Vector3 inputMove;
    public Vector3 lookPos;
    public bool crouch;
    public bool jump;
    public bool die;
    public bool reset;
    public bool smoothAimRotation;
    public bool aimTurn;
    public bool sprint;
    public bool shootRope;
    public bool fly;
    public AttackState AttackState;
}
