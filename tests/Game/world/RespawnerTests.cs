/*
 * Checks that the model which RespawnerSetuper lays under a respawner is cleared away once the
 * place is switched on, and that the respawner then keeps an object of its own.
 * FindRespawnersResolver runs before SetUpResolver.
 */
using Game.GlobalComponent;

namespace Tests;

public sealed class RespawnerTests : WorldTest
{
    static readonly Template Crate = new("Crate", root => root.Add(new BoxCollider { Size = Vector3.One }));

    public RespawnerTests() => new SceneObject("Pools").Add(new PoolManager());

    [Fact]
    public void TheModelLaidOutUnderARespawnerGivesWayToWhatItKeeps()
    {
        var spot = new SceneObject("Spot");
        // Switched off during the setup, so that the respawner does not start before the model is
        // there.
        spot.SetActive(false);
        var respawner = RespawnerSetupHelper.AddRespawnerOnObject(spot, RespawnedObjectType.Entity, Crate);
        var setuper = new SceneObject("Setuper").Add(new RespawnerSetuper());
        setuper.FindRespawnersResolver();
        setuper.SetUpResolver();
        Assert.Equal(1, spot.Transform.Children.Length);

        spot.SetActive(true);
        Tick();

        Assert.Equal(0, spot.Transform.Children.Length);
        Assert.NotNull(respawner.GetControlledObject());
        Assert.Throws<InvalidOperationException>(() => RespawnerSetupHelper.AddRespawnerOnObject(spot, RespawnedObjectType.None, Crate));
    }
}
