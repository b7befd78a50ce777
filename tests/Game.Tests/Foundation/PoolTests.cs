/*
 * Exercises PoolManager through the whole life of a pooled copy: take, return, delayed return,
 * topping up and the limits. Spare copies are children of the pool's Wrapper, so ChildCount gives
 * the number of spares, while ItemInUseCount gives the copies taken. Probe records the order of
 * its callbacks and can be told to fail. Growth after a burst is spread over time, which is why
 * some tests run for seconds before counting.
 */
namespace Game.Tests;

public sealed class PoolTests : GameTest
{
    private readonly PoolManager pool;
    private readonly SceneObject crate;

    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees another's pool or template.
    /// </summary>
    public PoolTests()
    {
        pool = Spawn(new PoolManager());
        crate = Template.Named("Crate", root => root.Add<Probe>());
    }

    [Fact]
    public void TakeAndReturnRunTheirStepsInOrderAndOnlyOnce()
    {
        var probe = pool.GetFromPool(crate.Require<Probe>(), new Vector3(1, 2, 3), Quaternion.Identity);
        // Init must come after enabling; just the last two calls are compared.
        Assert.Equal(["enable", "init"], probe.Calls[^2..]);
        Assert.Equal(new Vector3(1, 2, 3), probe.Transform.Position);
        Assert.Same(crate, pool.PrefabOf(probe));

        probe.Calls.Clear();
        // Handlers run in reverse order of adding. On the way, one returns the copy again and one
        // throws; neither may repeat the steps or keep "first" from running.
        pool.AddBeforeReturnEvent(probe, _ => probe.Calls.Add("first"));
        pool.AddBeforeReturnEvent(probe, _ => throw new InvalidOperationException("broken handler"));
        pool.AddBeforeReturnEvent(probe, copy => pool.ReturnToPool(copy));
        pool.AddBeforeReturnEvent(probe, _ => probe.Calls.Add("last"));
        Assert.True(pool.ReturnToPool(probe));
        // A second return is still answered with true, but it must not run the steps again.
        Assert.True(pool.ReturnToPool(probe));

        Assert.Equal(["last", "first", "disable", "deinit"], probe.Calls);
        ExpectError("broken handler");
        Assert.Null(pool.PrefabOf(probe));
        Assert.False(pool.AddBeforeReturnEvent(probe, _ => { }));
        Assert.False(pool.ReturnToPool(new SceneObject("Stranger")));
        Assert.NotSame(pool.GetFromPool(crate), pool.GetFromPool(crate));
    }

    [Fact]
    public void FullPoolRefusesATakeAndDoesNotStarveTheOthers()
    {
        // With all 100 copies taken, the next take is refused, yet the full pool must not hold up
        // the growth of the barrel's pool.
        pool.InitPoolingPrefab(crate, 100);
        for (var i = 0; i < 100; i++)
            pool.GetFromPool(crate);
        var refusal = Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(crate));
        Assert.Equal("No such pool named Crate", refusal.Message);

        var barrel = Template.Named("Barrel", _ => { });
        pool.GetFromPool(barrel);
        pool.GetFromPool(barrel);
        RunSeconds(4f);

        Assert.Equal(3, pool.GetConfig(barrel)!.Wrapper.Transform.ChildCount);
        // 100 crates, 2 barrels in use and 3 spare barrels.
        Assert.Equal(105, pool.TotalItemsCount);
        // 100 probes are in use, but the result is bounded by the array's length.
        Assert.Equal(7, pool.GetItemInUse(new Probe[7]));
    }

    [Fact]
    public void TopUpCountsTheTakenCopiesAndStopsAtTheMaximum()
    {
        pool.GetFromPool(crate);
        pool.TopUp(crate, 5);
        // The target of 5 includes the copy already taken, so 4 spares are enough.
        Assert.Equal((4, 1), (pool.GetConfig(crate)!.Wrapper.Transform.ChildCount, pool.ItemInUseCount));

        // Asking for fewer than exist removes nothing, and 500 stops at 100 in total: 99 spares
        // and 1 taken.
        pool.TopUp(crate, 3);
        pool.TopUp(crate, 500);
        Assert.Equal(99, pool.GetConfig(crate)!.Wrapper.Transform.ChildCount);

        var barrel = Template.Named("Barrel", _ => { });
        // Topping up also sets up the pool of a template that was never taken.
        pool.TopUp(barrel, 4);
        Assert.Equal(4, pool.GetConfig(barrel)!.Wrapper.Transform.ChildCount);
    }

    [Fact]
    public void BurstOfTakesLeavesAFewSparesAndNoBacklog()
    {
        for (var i = 0; i < 20; i++)
            pool.GetFromPool(crate);
        var barrel = Template.Named("Barrel", _ => { });
        pool.GetFromPool(barrel);
        pool.GetFromPool(barrel);
        RunSeconds(7f);

        // Twenty takes must not leave twenty queued copies behind: it settles at 6 spares.
        Assert.Equal(6, pool.GetConfig(crate)!.Wrapper.Transform.ChildCount);
        Assert.Equal(3, pool.GetConfig(barrel)!.Wrapper.Transform.ChildCount);
    }

    [Fact]
    public void DelayedReturnLapsesWithTheUseItWasAskedFor()
    {
        var copy = pool.GetFromPool(crate);
        pool.ReturnToPoolWithDelay(copy, 1f);
        // Returning by hand cancels the first delay. Otherwise it would take the copy away at 1
        // second, during its next use; the second delay ends that use at 2 seconds.
        pool.ReturnToPool(copy);
        Assert.Same(copy, pool.GetFromPool(crate));
        pool.ReturnToPoolWithDelay(copy, 2f);

        RunSeconds(1.5f);
        Assert.True(copy.IsActive);
        RunSeconds(0.6f);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void FailingInitOrDeInitLeavesTheBooksRight()
    {
        crate.Require<Probe>().Fails = true;
        Assert.Throws<NotSupportedException>(() => pool.GetFromPool(crate));
        // Init threw, so the caller got no copy, but it counts as in use and has to be looked up
        // in order to return it.
        Assert.Equal((1, 1), (pool.ItemInUseCount, pool.GetConfig(crate)!.ItemsInUse));

        Assert.Throws<NotSupportedException>(() => pool.ReturnToPool(Stage.Find<Probe>()));
        // A failing DeInit must not stop the counts from going down.
        Assert.Equal((0, 0), (pool.ItemInUseCount, pool.GetConfig(crate)!.ItemsInUse));
        Assert.Equal(2, pool.GetConfig(crate)!.Wrapper.Transform.ChildCount);
    }

    [Fact]
    public void ACopyIsNoTemplateAndAPoolEndsWithItsScene()
    {
        // The inner call yields a copy, which the outer call refuses as a template.
        Assert.Throws<ArgumentException>(() => pool.GetFromPool(pool.GetFromPool(crate)));

        OpenScene("Menu");
        Assert.Throws<InvalidOperationException>(() => PoolManager.Instance);
        Assert.Same(Spawn(new PoolManager()), PoolManager.Instance);
    }

    private sealed class Probe : Component, IInitable
    {
        public bool Fails;
        public List<string> Calls = [];

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing call records nothing.
        /// </summary>
        public void Init() => Calls.Add(Fails ? throw new NotSupportedException() : "init");

        public void DeInit() => Calls.Add(Fails ? throw new NotSupportedException() : "deinit");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");
    }
}
