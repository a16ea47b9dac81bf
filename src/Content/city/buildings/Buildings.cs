/*
 * Picks the builder for a lot from its use and district, runs it, then lets gang yards and garages
 * add their own layer on top.
 */
namespace Content.City;

/// <summary>What stands on the built-up lots.</summary>
public static class Buildings
{
    public static void Build(Lot lot, CityBuilder city)
    {
        // Arms are tried from the top, so a hospital downtown gets Hospital.Build, not
        // Downtown.Build. A garage matches no use arm and takes its district's buildings.
        Action<Lot, CityBuilder> build = (lot.Use, lot.District) switch
        {
            (LotUse.Hospital, _) => Hospital.Build,
            (LotUse.PoliceStation, _) => PoliceStation.Build,
            (LotUse.Terminal, _) => Terminal.Build,
            (LotUse.Hangars, _) => Hangars.Build,
            (LotUse.Barracks, _) => Barracks.Build,
            (LotUse.GangYard, District.Suburbs) => TrailerPark.Build,
            (_, District.Downtown) => Downtown.Build,
            (_, District.OldTown) => OldTown.Build,
            (_, District.Seafront) => Seafront.Build,
            (_, District.Suburbs) => Suburbs.Build,
            (_, District.Docks) => Warehouses.Build,
            _ => Midtown.Build,
        };
        build(lot, city);

        // A suburban gang yard therefore gets both TrailerPark and GangYard.
        if (lot.Use == LotUse.GangYard)
            GangYard.Build(lot, city);
        else if (lot.Use == LotUse.Garage)
            RepairShop.Build(lot, city);
    }
}
