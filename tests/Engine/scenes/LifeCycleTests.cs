namespace Tests;

public class LifeCycleTests : WorldTest
{
    readonly List<string> heard = [];

    [Fact]
    public void ASceneStandsWholeBeforeItsHooksRunInTheStatedOrder()
    {
        Load("order", () =>
        {
            var a = Spy("a");
            Spy("b").Object.SetActive(false);
            Construction.CreateFirst(Spy("c", a.Transform));
            Assert.Empty(heard);
        });

        ExpectHeard("c:create a:create c:activate a:activate");
    }

    [Fact]
    public void AReusedObjectIsCreatedAndStartedOnlyOnce()
    {
        var pooled = new Template("p", root => root.Add(new Probe(heard))).Spawn(active: false);
        pooled.Name = "p";
        for (int use = 0; use < 2; use++)
        {
            pooled.SetActive(true);
            Tick();
            pooled.SetActive(false);
        }

        ExpectHeard("p:create p:activate p:first p:step p:frame p:deactivate p:activate p:step p:frame p:deactivate");
    }

    [Theory]
    [InlineData("deactivate", "b:deactivate")]
    [InlineData("reparent", "b:deactivate")]
    [InlineData("destroy", "b:deactivate b:destroy")]
    public void WhatIsTakenAwayInAHookHearsNothingMore(string how, string lastWords)
    {
        var shelf = new SceneObject("shelf");
        shelf.SetActive(false);
        Probe a = Spy("a"), b = Spy("b");
        Tick();
        heard.Clear();

        a.Reaction = ("step", _ =>
        {
            if (how == "deactivate")
                b.Object.SetActive(false);
            else if (how == "reparent")
                b.Transform.SetParent(shelf.Transform);
            else
                b.Object.DestroyNow();
        }
        );
        Tick();

        ExpectHeard($"a:step {lastWords} a:frame");
    }

    [Fact]
    public void ASecondVisitFindsNoDeadManager()
    {
        Load("city", () => new SceneObject("keeper").Add<Keeper>());
        var first = Keeper.Instance;
        var traveller = Spy("traveller");
        traveller.Object.KeepAcrossScenes();
        _ = new Template("copy", root => root.Add<Keeper>()).Prototype;

        Load("menu", () => { });
        Assert.Null(first.OrNull());
        Assert.Null(Keeper.Current);
        Assert.True(traveller.IsRunning);

        Scenes.Load("city");
        Tick();
        Assert.NotSame(first, Keeper.Instance);
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheTickGoesOn()
    {
        Spy("a").Reaction = ("frame", _ => throw new InvalidOperationException("broken"));
        Spy("b");
        Tick();

        Assert.Equal("b:frame", heard[^1]);
        Assert.Equal(1, Logged.RemoveAll(line => line.StartsWith("exception:", StringComparison.Ordinal)));
    }

    [Fact]
    public void APauseStopsStepsAndGameTimeButNotFrames()
    {
        Spy("a");
        Tick();
        heard.Clear();
        float before = Time.Now;

        Time.Scale = 0;
        Tick();

        ExpectHeard("a:frame");
        Assert.Equal((before, 0, Time.TickSeconds), (Time.Now, Time.Delta, Time.Step));
    }

    [Fact]
    public void RoutinesDieWithDeactivationAndDelayedCallsDoNot()
    {
        var owner = Spy("a");
        owner.Enabled = false;
        heard.Clear();
        IEnumerable<Wait> Count()
        {
            for (int i = 0; ; i++)
            {
                heard.Add($"routine{i}");
                yield return Wait.Seconds(0.1f);
            }
        }
        void Cancelled() => heard.Add("cancelled");

        owner.Run(Count());
        owner.CallAfter(0.3f, () => heard.Add("call"));
        owner.CallEvery(0.2f, 0.1f, Cancelled);
        Tick(5);
        owner.CancelCalls(Cancelled);
        owner.Object.SetActive(false);
        Tick(10);
        owner.Object.SetActive(true);
        Tick(10);

        ExpectHeard("routine0 routine1 call");
    }

    [Fact]
    public void PicturesBlendMovesAcrossAReparentingButNotJumps()
    {
        Transform car = new SceneObject("car").Transform, rider = new SceneObject("rider").Transform;
        car.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        Tick();

        rider.Position = new(2, 0, 0);
        rider.SetParent(car);
        Transform.BeginPicture(0.5f);
        AssertNear(new(1, 0, 0), rider.Drawn.Position);

        Tick();
        car.Position = new(110, 0, 0);
        Transform.BeginPicture(0.5f);
        AssertNear(new(102, 0, 0), rider.Drawn.Position);
    }

    [Fact]
    public void ATapShorterThanATickIsStillSeen()
    {
        Devices.Post(Key.Space, down: true);
        Devices.Post(Key.Space, down: false);
        Tick();
        Assert.True(Devices.Keys.WasPressed(Key.Space));
        Tick();
        Assert.True(Devices.Keys.WasReleased(Key.Space));
    }

    [Fact]
    public void QuittingLetsScenesBeingPreparedFinishAndKeepsTheirFailuresForTheirLoads()
    {
        bool isPrepared = false;
        Scenes.Register(new SceneRecipe("slow", () => { }) { Prepare = _ => { Thread.Sleep(300); isPrepared = true; } });
        Scenes.Register(new SceneRecipe("broken", () => { }) { Prepare = _ => throw new InvalidOperationException("no city") });
        Scenes.PrepareAhead("slow");
        Scenes.PrepareAhead("broken");

        Application.Shutdown();
        Assert.True(isPrepared);
    }

    static void Load(string name, Action build)
    {
        Scenes.Register(new SceneRecipe(name, build));
        Scenes.Load(name);
        Tick();
    }

    Probe Spy(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Probe(heard));

    void ExpectHeard(string hooks) => Assert.Equal(hooks, string.Join(' ', heard));

    sealed class Keeper : Manager<Keeper>;
}
