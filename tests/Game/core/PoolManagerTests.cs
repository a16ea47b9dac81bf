/*
 * Checks how PoolManager lends copies of a template, takes them back and grows its stock. Spark
 * records the Init and DeInit calls it receives, so tests can compare the order of events with the
 * callbacks registered before a return. The remaining tests cover repeated and delayed returns,
 * growth over time, the object limit and allocation. A copy is owned by its borrower from
 * GetFromPool until ReturnToPool, and the latest one returned is lent out first.
 */
using Game.GlobalComponent;

namespace Tests;

public sealed class PoolManagerTests : WorldTest
{
    sealed class Spark : Component, IInitable
    {
        public List<string> Heard { get; } = [];
        public Action? Deinitialised;

        public void Init() => Heard.Add($"init at {Transform.Position.X}, {(Object.IsActive ? "on" : "off")}");

        public void DeInit()
        {
            Heard.Add($"deinit, {(Object.IsActive ? "on" : "off")}");
            Deinitialised?.Invoke();
        }
    }

    static readonly Template<Spark> Sparks = new("Spark", root =>
    {
        root.Add<Spark>();
        // The child has a Spark too, to show that only the component on the root is initialised.
        root.AddChild("Child").Add<Spark>();
    });

    readonly PoolManager pools = new SceneObject("Pools").Add<PoolManager>();

    [Fact]
    public void ACopyIsPlacedInitialisedAndLentOutAgainFirst()
    {
        var spark = pools.GetFromPool(Sparks, Vector3.UnitX * 3, Quaternion.Identity);
        Assert.Null(spark.Transform.Parent);
        Assert.Same(Sparks, pools.PrefabOf(spark.Object));
        // Callbacks run newest first, and the throwing one in the middle is logged without
        // stopping the older one. They serve a single return: the second return below adds only a
        // deinit entry.
        pools.AddBeforeReturnEvent(spark, _ => spark.Heard.Add("older callback"));
        pools.AddBeforeReturnEvent(spark, _ => throw new InvalidOperationException());
        pools.AddBeforeReturnEvent(spark, _ => spark.Heard.Add("newer callback"));

        Assert.True(pools.ReturnToPool(spark));
        Assert.Equal("Pools/Spark_Pool/Spark(Clone)", spark.Transform.Path);
        Assert.Same(spark, pools.GetFromPool(Sparks));
        pools.ReturnToPool(spark);

        // Init sees the copy placed and active, whereas DeInit runs after it was switched off. The
        // second loan starts at 0, not at the earlier 3.
        Assert.Equal(["init at 3, on", "newer callback", "older callback", "deinit, off", "init at 0, on", "deinit, off"], spark.Heard);
        Assert.Empty(spark.Transform.Children[0].Object.Require<Spark>().Heard);
        Assert.Equal(1, Logged.RemoveAll(line => line.StartsWith("exception:", StringComparison.Ordinal)));
    }

    [Fact]
    public void ReturningTwiceOrFromInsideTheReturnLendsNoCopyToTwoUsers()
    {
        var spark = pools.GetFromPool(Sparks);
        // Returns the copy again from within DeInit, as the callback below does before it. If any
        // of these calls queued it twice, the two later loans would share one object.
        spark.Deinitialised = () => pools.ReturnToPool(spark);
        pools.AddBeforeReturnEvent(spark, item => pools.ReturnToPool(item));
        pools.ReturnToPool(spark);

        Assert.True(pools.ReturnToPool(spark));
        Assert.False(pools.ReturnToPool(new SceneObject("Stranger")));
        Assert.NotSame(pools.GetFromPool(Sparks), pools.GetFromPool(Sparks));
        Assert.Equal(2, pools.GetConfig(Sparks)!.ItemsInUse);
    }

    [Fact]
    public void ADelayedReturnLapsesOnceTheObjectHasBeenReturned()
    {
        var spark = pools.GetFromPool(Sparks);
        pools.ReturnToPoolWithDelay(spark, 1);
        pools.ReturnToPool(spark);
        // Lends out the same spark again. Its first timer would fire after 1 second, so being
        // active at 1.9 shows that the timer lapsed; the new one takes effect by 2.1.
        pools.ReturnToPoolWithDelay(pools.GetFromPool(Sparks), 2);

        Pass(1.9f);
        Assert.True(spark.Object.IsActive);
        Pass(0.2f);
        Assert.False(spark.Object.IsActive);
    }

    [Fact]
    public void AnEmptiedPoolGrowsInTheBackgroundAndStopsAtItsLimit()
    {
        // The buffer has one place more than there are loans, so the returned count decides how
        // much of it is valid.
        Spark[] taken = [pools.GetFromPool(Sparks), pools.GetFromPool(Sparks)], found = new Spark[3];
        Assert.Equal(taken, found[..pools.GetItemInUse(found)]);
        Pass(0.7f);
        Assert.Equal(3, pools.TotalItemsCount);
        // With two copies on loan the stock grows step by step, 3 after 0.7 seconds, and settles
        // at 5.
        Pass(5);
        Assert.Equal(5, pools.TotalItemsCount);

        // Takes copies up to the limit of 100 in use; the next request throws and logs a warning.
        while (pools.ItemInUseCount < 100)
            pools.GetFromPool(Sparks);
        Assert.Equal("No such pool named Spark", Assert.Throws<InvalidOperationException>(() => pools.GetFromPool(Sparks)).Message);
        Assert.Contains("warning: PoolManager: pool, named Spark exceed maximum object count 100", Logged);
    }

    [Fact]
    public void TakingAndReturningAllocatesNothing()
    {
        var puff = new Template("Puff", _ => { });
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            pools.ReturnToPoolWithDelay(pools.GetFromPool(puff), 0);
            Tick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first rounds may allocate while the copy is created and code is compiled, so the
        // lowest of five is what counts.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocated()));
    }
}
