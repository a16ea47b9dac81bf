using Game.Character;

namespace Game.UI;

/// <summary>
/// Decides which part of the city the map shows, north up: a little around the player, or as much as the player pans and zooms to.
/// The screens draw the city's picture and the <see cref="Marks"/> from that, so no second camera renders anything.
/// </summary>
public sealed class MiniMap : Manager<MiniMap>
{
    public const string HorizontalScrollAxis = "Horizontal_Map", VerticalScrollAxis = "Vertical_Map", ZoomAxis = "MapZoom";

    /// <summary>How far the full map may look beyond <see cref="WorldSpace"/>, in metres.</summary>
    const float AdditionalBorderSize = 1000;

    /// <summary>What the city's picture covers, in x and z.</summary>
    public required Rect WorldSpace;
    public Transform? GameCamera;

    /// <summary>The player's arrow and the cone of view, in the middle of the minimap.</summary>
    public Element? PlayerIcon, VisibleAreaImage;

    /// <summary>The player's own waypoint, inactive until placed, and the player's icon on the full map.</summary>
    public required MarkForMiniMap UserMark, PlayerMark;

    /// <summary>Values of <see cref="HalfHeight"/>: the minimap's, the full map's as it opens, and the least that zooming gives.</summary>
    public float MiniMapOrthographicSize = 120, FullMapOrthographicSize = 550, MinOrthographicSize = 250;
    public float ScrollSpeed = 2, ZoomSpeed = 10;

    readonly List<MarkForMiniMap> marks = [];

    public Transform? Target { get => field.OrNull(); private set; }
    public bool IsFullScreen { get; private set; }

    /// <summary>The x and z in the middle of the map.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>Metres from the middle of the map to its top.</summary>
    public float HalfHeight { get; private set; }

    /// <summary>The running ones, from the bottom to the top.</summary>
    public IReadOnlyList<MarkForMiniMap> Marks => marks;

    public void SetTarget(Transform newTarget) => Target = newTarget;

    public void ResetTarget() => Target = PlayerManager.Current?.Player.Transform;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        HalfHeight = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        if (fullScreen && Target is { } target)
        {
            PlayerMark.Transform.Position = target.Position;
            PlayerMark.RotateIcon(target.EulerAngles);
        }
        PlayerMark.Object.SetActive(fullScreen);
    }

    /// <param name="pointerPosition">Metres east and north of the <see cref="Centre"/>.</param>
    public void LocateUserMark(Vector2 pointerPosition)
    {
        if (!WorldSpace.Contains(Centre + pointerPosition))
            return;

        UserMark.Transform.Position = (Centre + pointerPosition).AtHeight(0);
        UserMark.Object.SetActive(true);
    }

    /// <summary>Clicks the nearest of the marks that take a click there.</summary>
    /// <param name="pointerPosition">Metres east and north of the <see cref="Centre"/>.</param>
    public void MarkOnClick(Vector2 pointerPosition)
    {
        var point = Centre + pointerPosition;
        marks.Where(mark => mark.IsClickableAt(point)).MinBy(mark => Vector2.Distance(mark.Transform.Position.XZ, point))?.MarckOnClick();
    }

    internal void Register(MarkForMiniMap mark) => marks.Insert(marks.FindLastIndex(other => other.SortLayer <= mark.SortLayer) + 1, mark);

    internal void Unregister(MarkForMiniMap mark) => marks.Remove(mark);

    protected override void OnCreate()
    {
        ResetTarget();
        ChangeMapSize(fullScreen: false);
    }

    protected override void OnAfterFrame()
    {
        if (Target is not { } target)
            return;

        if (IsFullScreen)
        {
            PanAndZoom();
            return;
        }

        Centre = target.Position.XZ;
        PlayerIcon?.Angle = -target.EulerAngles.Y;
        VisibleAreaImage?.Angle = -GameCamera?.EulerAngles.Y ?? 0;
    }

    void PanAndZoom()
    {
        var pan = new Vector2(TrelvinManager.GetVirtualOnlyAxis(HorizontalScrollAxis), TrelvinManager.GetVirtualOnlyAxis(VerticalScrollAxis));
        var panned = Centre - ScrollSpeed * HalfHeight * pan;
        float zoom = TrelvinManager.GetVirtualOnlyAxis(ZoomAxis) * ZoomSpeed, widest = WorldSpace.Width / 2 + AdditionalBorderSize;
        HalfHeight = Maths.Clamp(HalfHeight + zoom, MinOrthographicSize, widest);

        var inwards = WorldSpace.Centre - Centre;
        if (Vector2.Distance(panned, WorldSpace.Centre) <= widest - HalfHeight)
            Centre = panned;
        else if (zoom > 0 && HalfHeight < widest)
            Centre += inwards.ClampLength(zoom);
    }
}
