namespace Game.Ui;

/// <summary>A superpower of the default hero.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>The costume that comes and goes with the power.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>It goes in an active slot rather than a passive one.</summary>
    public new bool IsActive;

    public override bool CanBeEquiped => PlayerManager.Instance.PlayerIsDefault;

    protected static Player Hero => PlayerManager.Instance.DefaulPlayer;
    protected static AnimationController Moves => PlayerManager.Instance.DefaulAnimationController;

    public virtual void Enable() { }

    public virtual void Disable() { }

    public override bool SameParametrWithOther(params object[] parametrs) => true;
}
