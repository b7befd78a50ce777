namespace Game.Quests;

/// <summary>One step of a cutscene; the steps of a frame start together.</summary>
public class Cutscene : Component
{
    public string Name = "";
    public bool IsMainAction;

    public bool IsPlaying { get; private set; }
    protected CutsceneManager MainManager { get; private set; } = null!;

    public virtual void Init(CutsceneManager manager) => MainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <param name="isCheck">True when the step ends by itself, false when the manager ends it.</param>
    public virtual void EndScene(bool isCheck = true)
    {
        IsPlaying = false;
        if (isCheck)
            MainManager.CheckFrame(this);
    }
}
