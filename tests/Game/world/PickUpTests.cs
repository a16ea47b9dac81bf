/*
 * Checks that drops on the ground stay within MaxPlacedPickups and that supplies come back when
 * they should. Drops come from pools, so one object lives several lives; what the manager noted in
 * an earlier one, its age or its having been taken, must not count in the next.
 */
using Content.PickUps;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;

namespace Tests;

public sealed class PickUpTests : FightTest
{
    /// <summary>
    /// A field initialiser runs before the base constructors, so this one must not need anything
    /// they set up.
    /// </summary>
    readonly PickUpManager pickups = new SceneObject("Pickups").Add(new PickUpManager { Pickups = PickupTemplates.Drops });

    [Fact]
    public void OneDropTooManyRemovesTheOldest()
    {
        var oldest = Drop(PickupTemplates.Energy);
        // With the oldest this makes exactly the limit, which is still allowed.
        DropMoney(PickUpManager.MaxPlacedPickups - 1);
        Assert.True(oldest.Object.IsActive);

        DropMoney(1);
        Assert.False(oldest.Object.IsActive);
        Assert.True(pickups.PickupWasTaked(oldest));
    }

    [Fact]
    public void AReusedDropIsNotRemovedForTheAgeOfItsEarlierLife()
    {
        var reused = Drop(PickupTemplates.Energy);
        DropMoney(PickUpManager.MaxPlacedPickups - 2);
        Pools.ReturnToPool(reused);
        // The same object is now the youngest drop. Five more make four too many, so four money
        // drops must go; judged by its first life, this one would go before them.
        Assert.Same(reused, Drop(PickupTemplates.Energy));

        DropMoney(5);
        Assert.True(reused.Object.IsActive);
        Assert.Equal(PickUpManager.MaxPlacedPickups, Pools.ItemInUseCount);
    }

    [Fact]
    public void EveryKindOfDropHasATemplateAndAMissingOneIsNamed()
    {
        // A missing template throws, as the end of the test shows, so a new ammo type without one
        // fails here.
        foreach (var type in Enum.GetValues<AmmoTypes>().Where(type => type != AmmoTypes.None))
            pickups.GenerateBulletsOnPoint(Vector3.Zero, type);
        foreach (var size in Enum.GetValues<PickUpManager.HealthPackType>())
            pickups.GenerateHealthPackOnPoint(Vector3.Zero, size);
        pickups.GenerateEnergyOnPoint(Vector3.Zero);

        pickups.Pickups = [];
        var error = Assert.Throws<InvalidOperationException>(() => pickups.GenerateBulletsOnPoint(Vector3.Zero, AmmoTypes.Rocket));
        Assert.Equal("Pickup bullets for weapon Rocket not assigned!", error.Message);
    }

    /// <summary>A supply that was taken in an earlier life must not count as taken when it is merely left lying.</summary>
    [Fact]
    public void ATakenSupplyComesBackAfterItsTimeAndOneLeftLyingAtOnce()
    {
        var spot = new SceneObject("Supply");
        var respawner = spot.Add(new ObjectRespawnerPickup { ObjectPrefab = PickupTemplates.Energy, RespawnTime = 60 });
        Tick();
        var taken = respawner.GetControlledObject()!.Require<PickUp>();
        pickups.OnTakedPickup(taken);
        Pools.ReturnToPool(taken);
        Revisit(spot);
        Assert.Null(respawner.GetControlledObject());

        // A little past the time, since the clock that the tests share may have run long enough to round it a tick later.
        Pass(60.5f);
        Revisit(spot);
        var leftLying = Assert.IsType<SceneObject>(respawner.GetControlledObject());
        spot.SetActive(false);
        // It goes back without OnTakedPickup: nobody took it, so it must not wait another 60 s.
        Pools.ReturnToPool(leftLying);
        spot.SetActive(true);
        Assert.NotNull(respawner.GetControlledObject());
    }

    static void Revisit(SceneObject spot)
    {
        spot.SetActive(false);
        spot.SetActive(true);
    }

    PickUp Drop(Template<PickUp> template)
    {
        var drop = Pools.GetFromPool(template);
        // Taking a drop straight from the pool bypasses the manager, which counts towards the
        // limit what is registered with it.
        pickups.RegisterPickup(drop);
        return drop;
    }

    void DropMoney(int times)
    {
        for (int i = 0; i < times; i++)
            pickups.GenerateMoneyOnPoint(Vector3.Zero);
    }
}
