namespace Game.Character.Events;

/// <summary>Marks a collider whose entering fires camera events. Others only restart an event's countdown.</summary>
public sealed class CameraTrigger : Component;
