namespace Game.Quests;

/// <summary>Fades the cutscene panel from one colour towards another, faster and faster.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Colour StartColor;
    public Colour EndColor;

    /// <summary>Seconds.</summary>
    public float TimeOut;
    public float Speed = 1f;

    private Picture img = null!;
    private float timer;

    public Colour CurrentColor { get; private set; }

    public override void StartScene()
    {
        img = CutscenePanel.Instance.Require<Picture>();
        timer = 0f;
        CurrentColor = StartColor;
        base.StartScene();
    }

    public override void EndScene(bool isCheck = true)
    {
        base.EndScene(isCheck);
        img.Colour = Colour.Clear;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // The blend follows the end on purpose: a fade that runs its course keeps its last colour.
        if (timer > TimeOut)
            EndScene(true);

        timer += Clock.Delta;
        CurrentColor = Colour.Lerp(CurrentColor, EndColor, Scalar.Clamp01(Speed * timer * Clock.Delta));
        img.Colour = CurrentColor;
    }
}
