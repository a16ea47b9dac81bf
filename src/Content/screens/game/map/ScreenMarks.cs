/*
 * Sets up the marks shown over targets, through one UIMarkManager. It gets a single quest mark
 * built here with a pin and a distance, a catalogue of looks by name, and a template for the views
 * of the catalogue's marks. Both sorts live in one layer of the HUD that lets the pointer through.
 */
using Game.UI;

namespace Content.Screens;

/// <summary>The icons that hang over targets in the world.</summary>
static class ScreenMarks
{
    static readonly Icon Pin = MapSymbol.Outlined("M12 21.5L6.2 13A7 7 0 1 1 17.8 13ZM12 6.3A2.9 2.9 0 1 0 12.01 6.3Z");

    /// <summary>
    /// The pickup's symbol is a copy of Own with another glyph. Badges are cached by glyph, so it
    /// gets a badge of its own and Own keeps the pin.
    /// </summary>
    static readonly MarkListBase Catalogue = new()
    {
        m_Details =
        [
            new("Kill", MapSymbol.Gang.Badge, Theme.Bad, Vector3.One, offset: new(0, 2.2f), hideDistance: 0),
            new("Pickup", (MapSymbol.Own with { Glyph = Icons.Gift }).Badge, Theme.Good, Vector3.One, offset: new(0, 1.8f), hideDistance: 2),
            new("Vehicle", MapSymbol.Patrol.Badge, Theme.Stamina, Vector3.One, offset: new(0, 2.4f), hideDistance: 3),
        ],
    };

    static readonly Template<UIMarkViewBase> View = new("ScreenMark", root =>
    {
        root.Add(new AlphaGroup());
        // The image is added to the same object before the view, which takes it as its picture.
        root.Add(new UIMarkViewBase { m_Image = root.Add(new Image()) }).At(Anchor.Bottom).Sized(44);
    });

    public static void Build(GameScreen screen, Camera camera)
    {
        var layer = screen.Hud.Child("Marks", new AlphaGroup { BlocksPointer = false });
        // Moves the layer ahead of the HUD's other children, including those added before it.
        layer.Transform.SiblingIndex = 0;
        new SceneObject(nameof(UIMarkManager)).Add(new UIMarkManager
        {
            m_Camera = camera,
            m_StaticMark = new(AddQuestMark(layer)) { offset = new(0, 2, 0) },
            m_MarksData = Catalogue,
            m_MarkParent = layer.Transform,
            MarkViewTemplate = View,
        });
    }

    static UIMarkView AddQuestMark(Widget layer)
    {
        // The height of 100 holds the pill of 38 at the top and the pin of 60 at the bottom, with
        // 2 units between.
        var mark = layer.Child("QuestMark", new AlphaGroup()).At(Anchor.Bottom).Sized(160, 100).Hidden();
        var pill = mark.Shape("Pill", VitalsHud.Backing, Theme.Round).At(Anchor.Top).Sized(0, 38);
        pill.AsRow(padding: new(14, 0));
        return mark.Add(new UIMarkView
        {
            m_Image = mark.Icon(Pin, 60).At(Anchor.Bottom),
            m_DistanceLabel = pill.Label("", 26, FontWeight.Bold).Named("Distance"),
            m_ColorA = Theme.Accent,
            m_ColorB = Colour.Lerp(Theme.Accent, Colour.White, 0.6f),
        });
    }
}
