namespace Game.RobotGame;

/// <summary>The clips of a machine that plays them without an animator.</summary>
public class AnimationsLegacy
{
    public Clip? death;
    public Clip? walk;
    public Clip? run;
    public Clip? idle;
    public Clip? shootCanon;
    public Clip? shootRocket;
}

/// <summary>An enemy robot that plays plain clips, and looks for the player every frame.</summary>
public sealed class LegacyEnemyAi : Enemy
{
    public AnimationsLegacy animData = new();

    /// <summary>Any hit costs it as much as one of its own shots does.</summary>
    public void TakeDamage()
    {
        currentHealth -= damage;
        Dead();
    }

    public override void Move(NavigationAgent? legs, Transform? towards)
    {
        base.Move(legs, towards);
        Animate(TelkConstantManager.walk, animData.walk);
    }

    public override void Stop(NavigationAgent? legs)
    {
        base.Stop(legs);
        Animate(TelkConstantManager.idle, animData.idle);
    }

    public override void Attack()
    {
        base.Attack();
        Animate(TelkConstantManager.shoot, animData.shootRocket);
    }

    public override void Dead()
    {
        if (currentHealth > 0)
            return;
        base.Dead();
        animLegacy.Alive?.Play(animData.death);
    }

    protected override void OnStart() => ComeIntoPlay();

    protected override void OnFrame()
    {
        if (isDead)
            return;
        if (target == null || !target.SceneObject.ActiveSelf)
            target = PlayerManager.instance.currentPlayer;
        if (target == null)
            return;
        TestSight();
        Decide(target, provoked: false);
    }

    private void Animate(string state, Clip? clip)
    {
        animatorStae = state;
        animLegacy.Alive?.Play(clip);
    }
}
