/*
 * Supplies the driving parts that do not depend on a car's design: one controller template, the
 * material the bodywork slides on and a scratch effect. Cars gives the controller to each car it
 * builds and puts Bodywork on the hull boxes, so the controller's standard friction and the hull's
 * are the same object.
 */
using Game.Effects;
using Game.UI;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>What every car shares while the player drives it.</summary>
public static class CarDriving
{
    /// <summary>Slippery enough to scrape along a wall instead of sticking to it.</summary>
    public static readonly PhysicsMaterial Bodywork = new(Friction: 0.15f, Bounce: 0.1f);

    static readonly Template Sparks = new("ScratchSparks", root => root.Add<Scrape>());

    public static readonly Template<VehicleController> Controller = new(nameof(CarController), root => root.Add(new CarController
    {
        EngineAudioSource = AddSpeaker(root, "Engine"),
        BrakeAudioSource = AddSpeaker(root, "Brakes"),
        ScratchParticles = Sparks,
        standartFrictionMaterial = Bodywork,
    }));

    public static AudioSource AddSpeaker(SceneObject root, string name)
    {
        var speaker = root.AddChild(name);
        var source = speaker.Add(new AudioSource { Loop = true, Group = AudioGroup.World });
        speaker.Add(new BaseSoundController { IsInGameSound = true });
        return source;
    }

    sealed class Scrape : Component, Game.GlobalComponent.IInitable
    {
        /// <summary>
        /// Asks for one burst at this object's position, aimed against its forward axis; with no
        /// effects manager it does nothing.
        /// </summary>
        public void Init() => VisualEffectsManager.Instance?.EmitHitEffect(EffectNames.Sparks, Transform.Position, -Transform.Forward, true);

        public void DeInit() { }
    }
}
