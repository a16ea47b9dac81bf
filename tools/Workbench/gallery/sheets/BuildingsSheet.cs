/*
 * Builds the whole city and photographs the listed lots where they stand, two pictures each, so
 * that a row of four columns holds two lots.
 */
using Content.City;

namespace Workbench;

/// <summary>One lot of each kind, from across the street and from above.</summary>
sealed class BuildingsSheet : Sheet
{
    /// <summary>
    /// CityPlan.LotNamed looks these up, so a lot renamed in the plan must be renamed here.
    /// </summary>
    static readonly string[] Lots =
    [
        "Meridian Tower", "Foundry Flats", "Corn Market", "Flamingo", "Elm Row", "Cold Store",
        "Meridian General", "First Precinct", "Palm Court", "Vintners' Yard", "Rusty Acres", "Terminal", "Hangars", "Barracks",
    ];

    public override int Columns => 4;

    public override void Shoot(Studio studio)
    {
        PortMeridian.Build();
        studio.Camera.FarClip = 650;
        foreach (var lot in Lots.Select(CityPlan.LotNamed))
        {
            // Both cameras are placed from the middle of the lot's front, so lots of different
            // widths are framed alike.
            var (front, middle) = (lot.Front, lot.Front.Length / 2);
            studio.Shoot(lot.Name, front.At(middle - 16, -13).AtHeight(2.2f), front.At(middle + 2, 4).AtHeight(5), CityView.FieldOfView);
            studio.Shoot(lot.Name, front.At(middle - 35, -16).AtHeight(48), lot.Centre.AtHeight(8), CityView.FieldOfView);
        }
    }
}
