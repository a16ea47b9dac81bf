/*
 * Sets the sky's angle from the clock in each physics step: 100 seconds give 35 degrees.
 */
namespace Game.Effects;

/// <summary>Lets the clouds drift round.</summary>
public sealed class SkyboxRotate : Component
{
    const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() => Atmosphere.Current.SkyRotation = Time.Now * DegreesPerSecond;
}
