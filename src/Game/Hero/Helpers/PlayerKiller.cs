namespace Game.Hero;

/// <summary>A developer's button and key that kill the player, on foot, in a seat or lying down.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject? KillButton;
    public Key KillKey = Key.KeypadMinus;

    public void KillPlayer() => PlayerManager.Instance.PlayerAsTarget.Alive?.Die();

    protected override void OnCreate() => KillButton?.SetActive(App.IsDevelopmentBuild);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(KillKey))
            KillPlayer();
    }
}
