namespace Game.Combat;

/// <summary>Keeps a weapon at its holder's head, although its slot hangs in his hand.</summary>
public sealed class WornOnHead : Component
{
    private Transform? head;

    protected override void OnEnable() => head = GetInParent<Animator>()?.GetBone(HumanBone.Head);

    protected override void OnLateFrame()
    {
        if (head != null)
            Transform.SetPose(head.Position, head.Rotation);
    }
}
