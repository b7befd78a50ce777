/*
 * Holds one set of control values that Read overwrites in full, using false or a zero vector as
 * the fallbacks. The values stay editable afterwards: PlayerStamina clears sprint when stamina is
 * short, and otherwise forces moveInput.Y to 1.
 */
namespace Game.Hero;

/// <summary>What the controls ask of the player's character in this step.</summary>
internal sealed class Inputs
{
    public bool crouch;
    public Vector2 moveInput;
    public bool sprint;
    public bool reset;
    public bool jump;
    public bool shootRope;
    public bool fly;

    public void Read(InputManager hub)
    {
        crouch = hub.GetInput(InputType.Crouch, false);
        moveInput = hub.GetInput(InputType.Move, Vector2.Zero);
        sprint = hub.GetInput(InputType.Sprint, false);
        reset = hub.GetInput(InputType.Reset, false);
        jump = hub.GetInput(InputType.Jump, false);
        shootRope = hub.GetInput(InputType.ShootRope, false);
        fly = hub.GetInput(InputType.Fly, false);
    }
}
