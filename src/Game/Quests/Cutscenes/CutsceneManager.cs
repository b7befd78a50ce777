namespace Game.Quests;

/// <summary>Plays frames of steps in order. Each start ends in exactly one of its two callbacks.</summary>
public sealed class CutsceneManager : Component
{
    public Frame[] Scenes = [];

    private Callback? callback;
    private Callback? fCallback;
    private PlayerDieManager? deaths;
    private int sceneIndex;
    private float timer;
    private bool isStartingFrame;
    private bool mainActionEnded;

    public delegate void Callback();

    public bool Inited { get; private set; }
    public Frame? NextFrame => sceneIndex + 1 < Scenes.Length ? Scenes[sceneIndex + 1] : null;

    public int CurrentIndex() => sceneIndex;

    /// <param name="cb">Runs after the last frame.</param>
    /// <param name="forcedCallback">Runs instead when a frame overruns or the player dies.</param>
    public void Init(Callback? cb, Callback? forcedCallback)
    {
        CutscenePanel.Instance.Open();
        sceneIndex = 0;
        callback = cb;
        fCallback = forcedCallback;
        Inited = true;
        WatchForDeath();
        StartFrame();
    }

    public void CheckFrame(Cutscene scene)
    {
        if (!Inited)
            return;

        mainActionEnded |= scene.IsMainAction;
        if (!isStartingFrame)
            StopFrameIfDone();
    }

    /// <summary>Ends the cutscene normally, leaving its steps as they are.</summary>
    public void StopScene() => Close(callback);

    public void StopAllFrame()
    {
        Close(fCallback);
        foreach (var frame in Scenes)
            frame.EndPlayingSteps();
    }

    protected override void OnFrame()
    {
        if (!Inited)
            return;

        timer -= Clock.Delta;
        if (timer <= 0f)
            StopAllFrame();
    }

    protected override void OnDestroy()
    {
        if (deaths != null)
            deaths.PlayerDiedEvent -= OnPlayerDied;
    }

    private void WatchForDeath()
    {
        if (deaths != null)
            return;

        deaths = PlayerDieManager.Instance;
        if (deaths != null)
            deaths.PlayerDiedEvent += OnPlayerDied;
    }

    private void OnPlayerDied(float timeOfDeath) => StopAllFrame();

    private void StartFrame()
    {
        var frame = Scenes[sceneIndex];
        timer = frame.Time;
        mainActionEnded = false;

        // A step may end inside its own start, and must not end the frame before the others have begun.
        isStartingFrame = true;
        foreach (var step in frame.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }

        isStartingFrame = false;
        if (Inited)
            StopFrameIfDone();
    }

    private void StopFrameIfDone()
    {
        var frame = Scenes[sceneIndex];
        var isCutShort = mainActionEnded && frame.EndMainAction;
        if (!isCutShort && Array.Exists(frame.Scenes, step => step.IsPlaying))
            return;

        frame.EndPlayingSteps();
        if (NextFrame == null)
        {
            StopScene();
            return;
        }

        sceneIndex++;
        StartFrame();
    }

    private void Close(Callback? then)
    {
        if (!Inited)
            return;

        CutscenePanel.Instance.Close();
        Inited = false;
        then?.Invoke();
    }

    /// <summary>Steps that start together.</summary>
    public sealed class Frame
    {
        public string Name = "";
        public Cutscene[] Scenes = [];

        /// <summary>Seconds after which the whole cutscene is forced to end.</summary>
        public float Time = 10f;

        /// <summary>Ends the frame as soon as one of its main steps ends.</summary>
        public bool EndMainAction;

        internal void EndPlayingSteps()
        {
            foreach (var step in Scenes)
            {
                if (step.IsPlaying)
                    step.EndScene(false);
            }
        }
    }
}
