namespace Workbench;

/// <summary>A stop on the tour of the city.</summary>
sealed record CityView(string Name, Vector3 From, Vector3 Towards)
{
    public const float FieldOfView = 60;

    public static readonly CityView[] All =
    [
        new("pier", new(-67.5f, 2.4f, -299), new(-20, 14, -198)),
        new("bay", new(-175, 26, -410), new(-50, 14, -230)),
        new("ocean-drive", new(-150, 2.4f, -221), new(-60, 6, -235)),
        new("lighthouse", new(-450, 26, -395), new(-330, 8, -260)),
        new("suburbs-street", new(-254, 2.2f, -100), new(-262, 5, -30)),
        new("suburbs-roofs", new(-392, 30, 60), new(-240, 8, 70)),
        new("park", new(-139, 2.4f, 56), new(-60, 16, 75)),
        new("park-from-above", new(-175, 42, -20), new(-70, 10, 70)),
        new("metro", new(-56, 2.2f, 47), new(-72, 1.5f, 42)),
        new("boulevard", new(-35, 2.2f, -160), new(-32, 18, -70)),
        new("downtown-roofs", new(-60, 96, -170), new(60, 50, 10)),
        new("old-town-street", new(100, 2.4f, -258), new(158, 13, -248)),
        new("old-town-roofs", new(95, 34, -450), new(170, 8, -310)),
        new("docks-quay", new(392, 2.4f, 22), new(398, 14, 100)),
        new("docks-from-above", new(455, 42, -30), new(350, 10, 80)),
        new("army-gate", new(262, 2.4f, 238), new(275, 5, 300)),
        new("army-yard", new(170, 32, 250), new(270, 0, 310)),
        new("apron", new(-130, 2.4f, 335), new(-20, 10, 290)),
        new("runway", new(-345, 26, 405), new(-150, 0, 340)),
    ];
}
