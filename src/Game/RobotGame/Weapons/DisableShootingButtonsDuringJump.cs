namespace Game.RobotGame;

/// <summary>Makes the fire buttons, and the keys that stand in for them, dead while the robot is in the air.</summary>
public sealed class DisableShootingButtonsDuringJump : Component
{
    public WalkingCharacter? character;
    public Picture[] shootingButtons = [];

    public void EnableShootingButtons(bool enable)
    {
        foreach (var button in shootingButtons)
        {
            button.CatchesPointer = enable;
            button.Get<Control>()?.Interactable = enable;
        }
    }

    protected override void OnFrame()
    {
        if (character != null)
            EnableShootingButtons(character.IsGrounded);
    }
}
