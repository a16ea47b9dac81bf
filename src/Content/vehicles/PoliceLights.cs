/*
 * Fits a car with two beacons, a siren source and two minimap marks, and hands them all to one
 * PoliceSiren component. Cars calls Add only for designs with the police livery, while the car's
 * template is being filled in.
 */
using Content.Screens;
using Content.Sounds;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The light bar, the siren and the blinking minimap marks of a police car, which come on while its crew drives.</summary>
static class PoliceLights
{
    static readonly MapSymbol RedPatrol = MapSymbol.Patrol with { Colour = Colour.Hex(0xFF5A5A) };

    public static void Add(SceneObject root, CarDesign design)
    {
        var (red, blue) = CarModel.Beacons(root.AddChild("LightBar"), design);
        var siren = root.Add(new AudioSource { Group = AudioGroup.World, SpatialBlend = 1, Loop = true, MinDistance = 8, MaxDistance = 150 });
        root.Add(new PoliceSiren
        {
            RedLight = red,
            BlueLight = blue,
            RedMark = Mark(root, "RedMark", RedPatrol),
            BlueMark = Mark(root, "BlueMark", MapSymbol.Patrol),
            SirenAudioSource = siren,
            SirenSound = CarSounds.Siren,
        });
    }

    static SceneObject Mark(SceneObject root, string name, MapSymbol symbol)
    {
        var mark = root.AddChild(name);
        symbol.PutOn(mark);
        // Both marks start hidden, so a patrol car without a crew does not show them on the map.
        mark.SetActive(false);
        return mark;
    }
}
