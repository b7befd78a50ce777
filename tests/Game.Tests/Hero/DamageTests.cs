/*
 * Exercises how an entity takes damage, dies and comes back, along with the stat that holds its
 * health and the nested protections of a human. Hits go through OnHit, where defence, piercing,
 * immortality and death decide what reaches the health. Several tests listen to events or read the
 * last-hit fields, because the order of calls and what is recorded matter as much as the health.
 */
namespace Game.Tests;

public sealed class DamageTests : GameTest
{
    [Theory]
    [InlineData(DamageType.Bullet, 0f, 50f)]
    [InlineData(DamageType.Bullet, 0.2f, 70f)]
    [InlineData(DamageType.Bullet, 0.6f, 100f)]
    [InlineData(DamageType.Energy, 0f, 100f)]
    public void PiercingLowersDefenceButNeverAddsDamage(DamageType type, float piercing, float dealt)
    {
        var entity = Entity(health: 200);
        // Piercing is subtracted from the defence: 0.5 - 0.2 leaves 0.3, so 70 of 100 gets
        // through. At 0.6 the defence stops at 0 and the damage at 100. Energy has no defence set.
        entity.Defence.SetValue(DamageType.Bullet, 0.5f);

        entity.OnHit(type, null, 100f, default, default, piercing);

        Assert.Equal(200f - dealt, entity.Health.Current, 3);
    }

    [Fact]
    public void AnEntityDiesOnceAndIgnoresHitsUntilItIsResurrected()
    {
        var entity = Entity(health: 30);
        var heard = new List<string>();
        entity.OnHitEvent += _ => heard.Add("hit");
        entity.DiedEvent += () => heard.Add("died");
        entity.DamageEvent += (damage, _) => heard.Add($"took {damage}");
        entity.ResurrectedEvent += () => heard.Add("back");

        // The entity is alive, so this is silent. Die then deals 60, twice the health, as an
        // Instant hit; the two calls after it must change nothing, not even the last damage type.
        entity.Resurrect();
        entity.Die();
        entity.OnDieEventCaller();
        entity.OnHit(DamageType.Bullet, null, 5f, default, default);
        entity.Resurrect();

        Assert.Equal(["hit", "died", "took 60", "back"], heard);
        Assert.Equal((30f, DamageType.Instant), (entity.Health.Current, entity.LastDamageType));
    }

    [Fact]
    public void AReusedEntityForgetsItsLastDeath()
    {
        var entity = Entity(health: 30);
        entity.KilledByAbillity = WeaponNameList.SuperKick;
        entity.DiedEvent += () => Assert.Fail("A handler of its last life was called.");

        // A second initialization stands for reuse: it must drop the old handlers as well as the
        // killing ability.
        entity.Initialization();
        entity.Die();

        Assert.Equal(WeaponNameList.None, entity.KilledByAbillity);
    }

    [Fact]
    public void AnImmortalEntityOnlyRecordsTheHit()
    {
        var (entity, attacker) = (Entity(health: 30), Entity(health: 1));
        entity.Immortal = true;

        entity.OnHit(DamageType.Explosion, attacker, 50f, default, Vector3.UnitX);

        Assert.Equal((30f, 50f, attacker), (entity.Health.Current, entity.LastDamage, entity.LastHitOwner));
    }

    [Fact]
    public void RegenerationFollowsAnUpgradeAndStopsAtTheMaximum()
    {
        var stat = new CharacterStat { RegenPerSecond = 1f };
        stat.DoFixedUpdate();
        stat.RegenPerSecond = 50f;
        stat.DoFixedUpdate();
        // Each step is 0.02 seconds: 1 × 0.02 + 50 × 0.02 = 1.02, so the new rate applies from the
        // next step.
        Assert.Equal(1.02f, stat.Current, 3);

        for (var step = 0; step < 200; step++)
            stat.DoFixedUpdate();
        Assert.Equal(100f, stat.Current);
    }

    [Fact]
    public void AStatsNumberIsWholeAndKeepsToItsScale()
    {
        var shown = Spawn(new Label());
        var stat = new CharacterStat { StatDisplay = shown.SceneObject.Add<StatText>() };

        stat.Setup(150f, 100f);
        // Current may exceed the maximum of 100, but the text is held between 0 and that maximum.
        Assert.Equal((150f, "100"), (stat.Current, shown.Text));
        stat.Set(12.4f);
        Assert.Equal("12", shown.Text);
        stat.Change(-30f);
        Assert.Equal("0", shown.Text);
    }

    [Fact]
    public void NestedProtectionsEachNeedTheirOwnEnd()
    {
        // Starts and ends are counted. The opening false must not leave a debt: from -1, two
        // starts and one end would come to 0 and drop the collision protection.
        var human = new Human { RDCollInvul = false };
        human.RDCollInvul = true;
        human.RDFullInvul = true;

        human.RDFullInvul = false;

        Assert.Equal((true, false), (human.RDCollInvul, human.RDExpInvul));
    }

    private static HitEntity Entity(float health)
    {
        var entity = Spawn(new HitEntity { Health = { Max = health }, HitEffect = HitEffectType.None });
        // Fills the current health from Max, so Max has to be set first.
        entity.Initialization();
        return entity;
    }
}
