namespace Game.Overlay;

/// <summary>Leads on from the first scene. The desktop game collects nothing, so there is no consent to ask for.</summary>
public sealed class ConsentGate : Component
{
    private const float DelaySeconds = 0.5f;

    public string NextScene = "";

    protected override void OnStart() => CallLater(LoadNextScene, DelaySeconds);

    private void LoadNextScene() => Stage.LoadInBackground(NextScene);
}
