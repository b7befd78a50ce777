namespace Game.Kits;

/// <summary>Marks the sole of a foot.</summary>
public sealed class FootTrigger : Component;

/// <summary>Reports each time that one of a character's feet comes down.</summary>
public sealed class Footsteps : Component
{
    /// <summary>Metres above the character's origin at which a foot counts as lifted, and as set down again.</summary>
    public float LiftedHeight = 0.3f;
    public float PlantedHeight = 0.2f;
    public FootTrigger? LeftFoot;
    public FootTrigger? RightFoot;
    public Action<Vector3>? Stepped;

    private bool isLeftLifted;
    private bool isRightLifted;

    protected override void OnLateFrame()
    {
        Watch(LeftFoot, ref isLeftLifted);
        Watch(RightFoot, ref isRightLifted);
    }

    private void Watch(FootTrigger? foot, ref bool isLifted)
    {
        if (foot == null)
            return;

        var height = foot.Transform.Position.Y - Transform.Position.Y;
        if (isLifted && height < PlantedHeight && Get<WalkingCharacter>() is not { IsGrounded: false })
            Stepped?.Invoke(foot.Transform.Position);
        isLifted = height > (isLifted ? PlantedHeight : LiftedHeight);
    }
}
