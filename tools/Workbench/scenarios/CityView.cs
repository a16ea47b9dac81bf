/*
 * Holds the stops in the order in which CityTour flies them. The camera goes straight from one
 * From to the next and turns to face Towards as it sets off, so moving an entry changes the
 * flights on both sides of it. Each From must lie outside the buildings' outlines or above their
 * roofs, or the tour's check fails there.
 */
namespace Workbench;

/// <summary>A stop on the tour of the city.</summary>
sealed record CityView(string Name, Vector3 From, Vector3 Towards)
{
    public const float FieldOfView = 60;

    /// <summary>
    /// Y is the height. The pier looks up, from 2.4 to 14, and park-from-above looks down, from 42
    /// to 18. Towards gives a direction only, so its distance does not matter.
    /// </summary>
    public static readonly CityView[] All =
    [
        new("pier", new(-67.5f, 2.4f, -299), new(-20, 14, -198)),
        new("bay", new(-165, 24, -392), new(-50, 16, -230)),
        new("ocean-drive", new(-168, 2.6f, -230), new(-60, 10, -246)),
        new("lighthouse", new(-440, 24, -390), new(-320, 10, -270)),
        new("suburbs-street", new(-251, 2.2f, -104), new(-254, 6, -30)),
        new("suburbs-roofs", new(-392, 30, 60), new(-240, 8, 70)),
        new("park", new(-136, 2.4f, 60), new(-60, 20, 72)),
        new("park-from-above", new(-175, 42, -20), new(-70, 18, 62)),
        new("hospital", new(-134, 3, 149), new(-88, 14, 182)),
        new("boulevard", new(-35, 2.2f, -160), new(-32, 18, -70)),
        new("downtown-roofs", new(-60, 96, -170), new(60, 50, 10)),
        new("midtown-street", new(150, 2.4f, -43), new(230, 12, -34)),
        new("old-town-street", new(191.5f, 2.2f, -350), new(186, 10, -270)),
        new("clock-square", new(109, 2.2f, -255), new(158, 20, -250)),
        new("old-harbour", new(128, 22, -468), new(170, 8, -330)),
        new("docks-quay", new(396, 2.4f, 22), new(398, 18, 100)),
        new("docks-from-above", new(455, 42, -30), new(350, 10, 80)),
        new("army-gate", new(257, 2.6f, 251), new(290, 8, 300)),
        new("army-yard", new(385, 26, 352), new(270, 6, 262)),
        new("apron", new(-112, 2.4f, 340), new(-20, 13, 280)),
        new("runway", new(-335, 20, 408), new(-150, 4, 330)),
    ];
}
