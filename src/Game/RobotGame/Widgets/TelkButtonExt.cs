namespace Game.RobotGame;

/// <summary>A button with a click sound of its own.</summary>
public sealed class TelkButtonExt : Button
{
    public SoundClip? btnSound;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (btnSound is not null)
            GlobalSoundManager.Instance.playThisEffect(btnSound);
    }
}
