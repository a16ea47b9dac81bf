namespace Game.GlobalComponent;

/// <summary>Marks a component whose object need only run near the player, so that the <see cref="StashManager"/> collects it.</summary>
public interface IStashable;
