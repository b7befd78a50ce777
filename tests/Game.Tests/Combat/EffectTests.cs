/*
 * Runs effects against the simulated clock and checks what they leave behind: a buff's lifetime, a
 * weapon's damage, the health of entities in a damaging area, and a pooled blood splash. Each test
 * spawns its objects, starts the effect, advances time or frames, and then reads the state. The
 * time checks sit 0.1 seconds or more from the expected moment, so they don't hang on a single
 * frame.
 */
namespace Game.Tests.Combat;

public sealed class EffectTests : GameTest
{
    /// <summary>
    /// The restart comes at 2 seconds into a 5 second buff. Stacking gives 5 + 5 = 10; otherwise
    /// the time starts over and ends at 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 7f)]
    public void ARestartedBuffAddsToItsTimeOnlyIfItStacks(bool stacks, float end)
    {
        var buff = Spawn(new BaseBuff { StackableDuration = stacks });
        buff.StartEffect();
        RunSeconds(2f);
        buff.StartEffect();
        // Two seconds have passed, so this stops 0.1 seconds before the end, and the next run goes
        // 0.1 seconds beyond it.
        RunSeconds(end - 2.1f);
        Assert.True(buff.IsActive);
        RunSeconds(0.2f);
        Assert.False(buff.IsActive);
    }

    /// <summary>
    /// A count of 2 raises 40 to 52. A count of 5 exceeds MaxStacks and gives no boost at all,
    /// rather than being cut to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 52f)]
    [InlineData(5, 40f)]
    public void ADamageBurstFindsItsWeaponAndTakesTheCountAsItsStacks(int count, float boosted)
    {
        var weapon = Spawn(new Weapon { Damage = 40f, AttackDistance = 1f });
        weapon.SceneObject.Add(new SpecialWeaponComboController { Enabled = false });
        var burst = weapon.SceneObject.Add(new DamageBurstCombo { MultAsStackCount = true, MaxStacks = 3 });
        RunFrames();

        burst.StartEffect(new() { ComboMultiplier = count });
        Assert.Equal(boosted, weapon.Damage, 3);
        burst.StopEffect();
        Assert.Equal(40f, weapon.Damage);
    }

    [Theory]
    [InlineData(nameof(BoxCollider))]
    [InlineData(nameof(CapsuleCollider))]
    [InlineData(nameof(SphereCollider))]
    public void ALastingAreaHurtsThoseInsideUnlessItIgnoresThem(string shape)
    {
        HitEntity At(float x)
        {
            var entity = Spawn(new HitEntity { Health = { Max = 1000f, Current = 1000f } });
            entity.Transform.Position = new(x, 0f, 0f);
            entity.SceneObject.Add(new SphereCollider { Radius = 0.1f });
            return entity;
        }
        // Two entities stand at the same distance on either side of the centre, so being on the
        // ignore list is what tells them apart.
        var (inside, ignored, outside) = (At(0.3f), At(-0.3f), At(3f));
        RunFrames();

        var patch = new SceneObject("Patch");
        // Kept inactive while it is put together, so that the area first becomes active with its
        // collider and ignore list in place.
        patch.SetActive(false);
        patch.Add<Collider>(
            shape switch
            {
                nameof(BoxCollider) => new BoxCollider(),
                nameof(CapsuleCollider) => new CapsuleCollider(),
                _ => new SphereCollider(),
            }
        );
        patch.Add(new DamageOverTimeArea { AffectedLayers = LayerSet.Of(Layers.Default) }).SetIgnorable([ignored]);
        patch.SetActive(true);
        RunSeconds(3.5f);

        Assert.Equal([700f, 1000f, 1000f], new[] { inside, ignored, outside }.Select(entity => entity.Health.Current));
    }

    [Fact]
    public void BloodFromTemplatesGoesBackToThePool()
    {
        // The splash is taken from this pool, so the manager has to exist before Emit is called.
        Spawn(new PoolManager());
        var blood = Spawn(
            new BloodSFX { BloodSFXPrefabs = [Template.Named("Splash", splash => splash.Add<Effect>())] }
        );
        blood.Emit(Vector3.One);
        var splash = Stage.Find<Effect>()!;
        Assert.Equal(Vector3.One, splash.Transform.Position);
        RunSeconds(5.1f);
        Assert.False(splash.IsActive);
    }
}
