namespace Game.Overlay;

/// <summary>Shows a developer one line of each kind that the logger writes, on the console and in its file.</summary>
public sealed class DebugerTest : Component
{
    protected override void OnStart()
    {
        Debuger.EnableLog = Debuger.EnableTime = Debuger.EnableSave = Debuger.EnableStack = true;
        Debuger.Log("测试代码1");
        Debuger.LogWarning("测试代码2");
        Debuger.LogError("测试代码3");
        Debuger.Log("Test", "测试代码4");
        Debuger.Log("Test", "测试代码{0}", 5);
        this.Log("测试代码6");
    }
}
