using Content.City;

namespace Workbench;

/// <summary>The picture behind the minimap and the full map.</summary>
sealed class MapSheet : Sheet
{
    public override void Shoot(Studio studio) => studio.Shots.Add(("Port Meridian", CityMap.Picture));
}
