using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.World;

public sealed class PoliceCallTests : FightTest
{
    [Theory]
    [InlineData(-1.9f, 0, false)]
    [InlineData(-2, 1, true)]
    [InlineData(-3.9f, 1, true)]
    [InlineData(-6, 3, true)]
    public void EachWantedStarCallsOnePoliceCar(float relation, int stars, bool mayCome)
    {
        var city = new SceneObject("City");
        city.Add<SectorManager>();
        var traffic = city.Add<TrafficManager>();

        // Past the cooling-off after the last police car.
        Pass(1.1f);
        Factions.ChangePlayerRelations(Faction.Police, relation - Factions.GetPlayerRelationsValue(Faction.Police));

        Assert.Equal(mayCome, traffic.CheckCopsSpawn());
        Assert.Equal(stars, traffic.CurrStarsCount);

        // With as many police cars as stars, the next one waits for a free place.
        for (int i = 0; i < stars; i++)
            traffic.TakeCopVehicleSlot();
        Assert.False(traffic.CheckCopsSpawn());
    }
}
