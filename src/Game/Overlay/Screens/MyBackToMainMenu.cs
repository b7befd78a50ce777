namespace Game.Overlay;

/// <summary>The button that leaves the open-world game for the robot game.</summary>
public sealed class MyBackToMainMenu : Component
{
    public void OnClickBtn()
    {
        Robot.MirelTool.ReturnRobotGame();
        Stage.Load("Splash");
    }

    protected override void OnStart() => Require<Button>().Clicked += OnClickBtn;
}
