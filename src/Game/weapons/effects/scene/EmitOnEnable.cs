namespace Game.Particles;

/// <summary>The particle system on its object plays for as long as this is running.</summary>
public sealed class EmitOnEnable : Component
{
    ParticleSystem emitter => field ??= Require<ParticleSystem>();

    protected override void OnActivate() => emitter.Play();

    protected override void OnDeactivate() => emitter.Stop();
}
