namespace Game.RobotGame;

/// <summary>Makes its button click audibly.</summary>
public sealed class PlayButtonClickSound : Component
{
    protected override void OnStart() => Require<Button>().Clicked += () => SoundManager.Instance.Alive?.Click();
}
