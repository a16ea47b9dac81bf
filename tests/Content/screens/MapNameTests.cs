using Content.Screens;
using Game.UI;
using Tests.Interface;

namespace Tests.Screens;

public sealed class MapNameTests : InterfaceTest
{
    readonly MapView view;
    readonly Widget name;

    public MapNameTests()
    {
        // A map a metre to the unit, its middle at the origin of the city.
        var map = new SceneObject("Map").Add(new MiniMap { WorldSpace = new(-500, -500, 1000, 1000), UserMark = Mark("Yours", default), PlayerMark = Mark("Hero", default) });
        map.UserMark.Object.SetActive(false);
        map.ChangeMapSize(fullScreen: true);
        view = Root.Child("View", new MapView { IconSize = 64, MarkScale = 0.56f }).At(Anchor.Centre).Sized(2 * map.FullMapOrthographicSize);
        name = FullMapScreen.NamePill(view, "metro.Park");
        name.Sized(100, 36);
        view.PinName(name, Vector2.Zero, gap: 62);
    }

    [Theory]
    [InlineData(new float[0], 0, -62)] // below, by choice
    [InlineData(new[] { 0f, -62 }, 0, 62)] // above, out of the way of a mark below
    [InlineData(new[] { 0f, -62, 0, 62 }, 94, 0)] // to the right
    [InlineData(new[] { 0f, -62, 0, 62, 94, 0, -94, 0 }, 0, -62)] // nowhere is clear, so below again
    public void AStationsNameStandsWhereItCoversNoMark(float[] marks, float x, float y)
    {
        for (int i = 0; i < marks.Length; i += 2)
            Mark("Quest", new(marks[i], 0, marks[i + 1]));
        Tick(2);
        AssertNear(new(x, y, 0), new Vector3(name.Element.AnchoredPosition, 0), 0.5f);
    }

    static MarkForMiniMap Mark(string name, Vector3 place) =>
        new SceneObject(name) { Transform = { Position = place } }.Add(new MarkForMiniMap { IconImage = MapSymbol.Metro.Badge });
}
