using Content.PickUps;
using Content.Screens;
using Game;
using Game.Character;
using Game.UI;

namespace Content;

/// <summary>A level is the city with a goal in it, each further or higher than the last. Free play has no goal.</summary>
public static class Levels
{
    const float BeaconWidth = 10, BeaconStretch = 22;

    /// <summary>In a vehicle the radio has the top of the screen.</summary>
    const float RadioRoom = 92;

    static readonly Vector3[] Goals =
    [
        new(-60, 0.1f, 55), // The park gate
        new(140, 0.1f, -234), // Clock Square
        new(-106.5f, 30.3f, 196.2f), // The hospital's helipad
        new(-396, 39, -324), // The tip of the lighthouse
        new(398, 33.7f, 72), // The boom of a crane
        new(-7.5f, 93.6f, -5.5f), // Meridian Tower
    ];

    static bool isChosen;

    public static int Count => Goals.Length;

    /// <summary>The scenes named "1", "2" and so on, each of which only leads to the city with that level chosen.</summary>
    internal static IEnumerable<SceneRecipe> Recipes => Enumerable.Range(1, Count).Select(level => new SceneRecipe($"{level}", () =>
    {
        Choose(level);
        Scenes.Load(nameof(Constants.Scenes.Game));
    }));

    public static string NameOf(int level) => LocalizationManager.TextOf($"level.{level}");

    public static void Choose(int level) => (TApplication.CurrentLevel, isChosen) = (level, true);

    internal static void ChooseFreePlay() => isChosen = false;

    /// <summary>Raises the chosen level's beacon, and names it on the HUD.</summary>
    internal static void AddGoal(Widget hud)
    {
        if (!isChosen)
            return;

        var goal = new SceneObject(nameof(LevelGoal)).Add<LevelGoal>();
        goal.Transform.Position = Goals[TApplication.CurrentLevel - 1];
        goal.Object.AddChild("Beacon", Vector3.Down * BeaconStretch * 1.5f)
            .Add(new MeshRenderer { Mesh = CollectionModels.Beacon, Material = ShapeRenderer.Plain, Tint = Theme.AccentDeep, CastsShadow = false })
            .Transform.LocalScale = new(BeaconWidth, BeaconStretch, BeaconWidth);

        var plate = hud.HudPlate("Goal", Theme.Round).At(Anchor.Top, 0, -Theme.ScreenMargin).Sized(0, 60).AsRow(14, new(20, 0, 28, 0));
        var arrow = plate.Icon(Icons.Heading, 36).Coloured(Theme.Accent);
        plate.Add(new EveryTick(() =>
        {
            arrow.Element.Angle = -goal.Bearing;
            plate.Element.AnchoredPosition = new(0, -Theme.ScreenMargin - (PlayerInteractionsManager.Current?.inVehicle == true ? RadioRoom : 0));
        }));
        plate.Label(NameOf(TApplication.CurrentLevel), weight: FontWeight.Bold);
        plate.Label("").Coloured(Theme.AccentLight).Following(() => (int)goal.Distance, "{0} M");
    }
}
