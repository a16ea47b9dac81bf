/*
 * Builds the city once, photographs the views that CityView lists, and ends with the whole island
 * from high above.
 */
using Content.City;

namespace Workbench;

/// <summary>Port Meridian from the air and from the street.</summary>
sealed class CitySheet : Sheet
{
    public override (int Width, int Height) TileSize => (960, 540);

    public override int Columns => 2;

    public override void Shoot(Studio studio)
    {
        PortMeridian.Build();
        studio.Camera.FarClip = 650;
        foreach (var view in CityView.All)
            studio.Shoot(view.Name, view.From, view.Towards, CityView.FieldOfView);

        (studio.Camera.NearClip, studio.Camera.FarClip, Atmosphere.Current.HasFog) = (20, 3000, false);
        // This camera is about 1015 from its target, beyond the earlier far plane of 650. It comes
        // last because its changed planes and fog are not put back.
        studio.Shoot("The island", from: new(-150, 620, -860), new(0, 0, -70));
    }
}
