using Game;

namespace Workbench;

/// <summary>How many physics steps the last picture was drawn after: more than one means that the game is catching up.</summary>
sealed class StepsPerPicture : Component
{
    const int MostCounted = 5;

    static readonly string[] Texts = [.. Enumerable.Range(0, MostCounted + 1).Select(static steps => steps switch
    {
        1 => "1 step a picture",
        MostCounted => $"{MostCounted}+ steps a picture",
        _ => $"{steps} steps a picture",
    })];

    readonly OneFrameFixedUpdate meter = new();
    int lastPicture = 1;
    Label? label;

    protected override void OnCreate() => label = Require<Label>();

    protected override void OnPhysicsStep()
    {
        int sofar = meter.FixedCounts;
        if (!meter.IsSameFrameCountFrame())
            lastPicture = sofar;
    }

    protected override void OnFrame() => label?.Text = Texts[Math.Min(lastPicture, MostCounted)];
}
