namespace Game.RobotGame;

/// <summary>Points its first child at an enemy robot, and hides it while there is none.</summary>
public sealed class ArrowScript : Component
{
    public SceneObject? target { get; private set; }

    protected override void OnFrame()
    {
        target = target.Alive ?? Stage.Find<HumanoidAi>()?.SceneObject;
        if (target is { IsActive: true })
            Transform.LookAt(target.Transform);
        else
            target = null;
        Transform.Children[0].SceneObject.SetActive(target != null);
    }
}
