using Game.Effects;
using Game.GlobalComponent;

namespace Workbench;

/// <summary>Fires a line effect at a point again and again, to see how it looks.</summary>
sealed class LinedVFXTest : Component
{
    public bool Play;
    public Transform? TargetPoint;
    public LinedVFX? TestingEffect;

    /// <summary>Shots a second.</summary>
    public float TestRate = 30;

    SlowUpdateProc slowUpdateProc = null!;

    protected override void OnCreate() => slowUpdateProc = new(Fire, 1 / TestRate);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    void Fire()
    {
        if (!Play || !TargetPoint.Exists())
            return;

        var way = TargetPoint.Position - Transform.Position;
        TestingEffect.OrNull()?.PlayVFX(Transform.Position, way.Normalized, way.Length());
    }
}
