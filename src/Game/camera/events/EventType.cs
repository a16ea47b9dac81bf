namespace Game.Character.Events;

/// <summary>What a <see cref="CameraEvent"/> does to the camera.</summary>
public enum EventType
{
    Effect,
    ConfigParam,
    ConfigMode,
    LookAt,
    CustomMessage,
}
