namespace Game.Character.CameraEffects;

/// <summary>The effects that can be asked for by number. <see cref="Fall"/> has none.</summary>
public enum Type { Explosion, Stomp, Earthquake, Yes, No, FireKick, SprintShake }
