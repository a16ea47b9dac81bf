/*
 * Shakes the view with the update inherited unchanged from ShakeEffect.
 */
namespace Game.Character.CameraEffects;

public sealed class Earthquake : ShakeEffect;
