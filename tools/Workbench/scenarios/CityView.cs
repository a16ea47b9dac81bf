namespace Workbench;

/// <summary>A stop on the tour of the city.</summary>
sealed record CityView(string Name, Vector3 From, Vector3 Towards)
{
    public const float FieldOfView = 60;

    public static readonly CityView[] All =
    [
        new("ocean-drive", new(-133, 2.4f, -221), new(-60, 10, -205)),
        new("bay", new(-250, 32, -370), new(-100, 10, -200)),
        new("boulevard", new(-36, 2.2f, -165), new(-30, 16, -80)),
        new("park", new(-140, 2.2f, 50), new(-60, 14, 75)),
        new("metro", new(-58, 2.4f, -18), new(-72, 0, -13)),
        new("west-shore", new(-470, 40, -90), new(-350, 0, 20)),
        new("docks", new(470, 40, -90), new(340, 0, 20)),
    ];
}
