namespace Game.Overlay;

/// <summary>Keeps its object for the whole run if it is created during the first start.</summary>
public sealed class KeepAcrossScenes : Component
{
    public static void KeepOnFirstStart(SceneObject sceneObject)
    {
        if (Robot.MirelTool.IsFirstIntoGame)
            Stage.Keep(sceneObject);
    }

    protected override void OnCreate() => KeepOnFirstStart(SceneObject);
}
