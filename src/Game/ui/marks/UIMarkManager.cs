using Game.Character;

namespace Game.UI;

/// <summary>Hangs icons over things in the world: one over the marked quest's target, and any number over what is searched for.</summary>
public sealed class UIMarkManager : Manager<UIMarkManager>
{
    /// <summary>A mark whose target is behind the camera is put this many screens away.</summary>
    const float BehindDistance = 20;

    static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    public required Camera m_Camera;
    public required MarkContainer m_StaticMark;
    public required MarkListBase m_MarksData;
    public required Transform m_MarkParent;
    public required Template<UIMarkViewBase> MarkViewTemplate;

    /// <summary>No mark shows while this is active.</summary>
    public SceneObject? m_DialogWindow;

    readonly List<MarkContainer> m_DinamicMarks = [];

    public static bool InstanceExist => Current is not null;

    public Transform? TargetStaticMark { get => m_StaticMark.Target; set => m_StaticMark.Target = value; }
    public bool IsCanViewMark => m_DialogWindow is not { IsActive: true };

    public void ActivateStaticMark(bool value) => m_StaticMark.mark.SetVisible(value);

    public MarkContainer AddDinamicMark(Transform? target, string typeMark)
    {
        var details = m_MarksData.GetMarkByType(typeMark);
        var container = new MarkContainer(MarkViewTemplate.Spawn(m_MarkParent)) { Target = target };
        container.SetupMark(details);
        container.mark.Hide(true);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer mark)
    {
        if (m_DinamicMarks.Remove(mark))
            mark.FreeResources();
    }

    // After the camera has moved, or the marks would trail behind their targets.
    protected override void OnAfterFrame()
    {
        Update(m_StaticMark, isWanted: true);
        foreach (var container in m_DinamicMarks)
            Update(container, isWanted: container.Target is { Object.IsActive: true });
    }

    void Update(MarkContainer container, bool isWanted)
    {
        float distance = container.Target is { } measured ? Vector3.Distance(PlayerPosition(), measured.Position) : 0;
        bool isShown = isWanted && IsCanViewMark && distance >= container.MinDistanceView;
        container.mark.Hide(!isShown);
        if (!isShown || container.Target is not { } target)
            return;

        container.mark.Transform.Position = new(ViewportPoint(target.Position, container.offset).AsVector2() * m_Camera.PixelSize, 0);
        (container.mark as UIMarkView)?.UpdateDistanceLabel(distance);
    }

    Vector3 ViewportPoint(Vector3 position, Vector3 offset)
    {
        var seen = m_Camera.WorldToViewport(position + offset);
        if (seen.Z >= 0)
            return seen;

        // Dead astern there is no side to choose, and the mark must not stay in the middle.
        var away = CenterViewPort - m_Camera.WorldToViewport(position) with { Z = 0 };
        return CenterViewPort + FastMath.SetVectorLength(away.Normalized == Vector3.Zero ? Vector3.Down : away, BehindDistance);
    }

    Vector3 PlayerPosition() =>
        PlayerInteractionsManager.Current?.GetPlayerPosition() ?? m_Camera.ViewportToWorld(CenterViewPort with { Z = 0.5f });
}
