namespace Game.RobotGame;

/// <summary>Points its first child at an enemy robot, and hides it while there is none.</summary>
public sealed class ArrowScript : Component
{
    /// <summary>Searching the scene is too slow for every frame.</summary>
    private const float SearchPeriod = 0.25f;

    private float nextSearch;

    public SceneObject? target { get; private set; }

    protected override void OnFrame()
    {
        if (target == null && Clock.Now >= nextSearch)
            (target, nextSearch) = (Stage.Find<HumanoidAi>()?.SceneObject, Clock.Now + SearchPeriod);
        if (target != null && target.IsActive)
            Transform.LookAt(target.Transform);
        else
            target = null;
        Transform.Children[0].SceneObject.SetActive(target != null);
    }
}
