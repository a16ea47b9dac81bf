using Game.Character.Utils;

namespace Game.Character;

public abstract partial class CameraMode
{
    /// <summary>The dummy grows with its distance up to this, in metres, so that it keeps its size on the screen.</summary>
    const float DummyFullSizeDistance = 70;
    const float ProfilerMargin = 300, ProfilerLineHeight = 20;

    /// <summary>Shows a magenta sphere at the look-at point.</summary>
    public bool ShowTargetDummy;

    /// <summary>Opens the editor of this mode's configuration.</summary>
    public bool EnableLiveGUI;

    SceneObject? targetDummy;

    /// <summary>For one frame: the line of view, and the camera's up and right at the look-at point.</summary>
    public void DebugDraw()
    {
        Utils.DebugDraw.Line(View.Position, cameraTarget, new(1, 0, 0));
        Utils.DebugDraw.Line(cameraTarget, cameraTarget + View.Up, new(0, 1, 0));
        Utils.DebugDraw.Line(cameraTarget, cameraTarget + View.Right, new(1, 1, 0));
    }

    protected override void OnOverlay()
    {
        string[] lines = Profiler.GetResults();
        for (int i = 0; i < lines.Length; i++)
            Overlay.Label(new(Screen.Width - ProfilerMargin, 10 + i * ProfilerLineHeight, 500, 30), lines[i]);
    }

    void UpdateTargetDummy()
    {
        if (ShowTargetDummy)
            targetDummy ??= Utils.DebugDraw.CreateSphere("TargetDummy", Object, new(1, 0, 1));
        if (targetDummy is null)
            return;

        targetDummy.SetActive(ShowTargetDummy);
        targetDummy.Transform.Position = cameraTarget;
        targetDummy.Transform.LocalScale = new(Maths.Clamp01(Vector3.Distance(View.Position, cameraTarget) / DummyFullSizeDistance));
    }
}
