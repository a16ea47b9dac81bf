namespace Game.Effects;

/// <summary>An effect with named grades, such as an engine that first smokes and then burns.</summary>
public sealed class PhasedVFX : BaseVFX
{
    /// <summary>One for each pack, in their order.</summary>
    public string[] Phases = [];

    public string currentGrade { get; private set; } = EffectNames.None;

    public void PlayVFX(string phase)
    {
        if (phase == currentGrade)
            return;

        StopVFX();
        int index = Array.IndexOf(Phases, phase);
        if (index >= 0)
            PlayVFX(index);
        if (index >= 0 || phase == EffectNames.None)
            currentGrade = phase;
    }

    public override void DeInit() => PlayVFX(EffectNames.None);
}
