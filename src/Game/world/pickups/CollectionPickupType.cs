/*
 * Keys the collection counters: each value gets its own, created at zero.
 */
namespace Game.PickUps;

public enum CollectionPickupType
{
    Zorvel,
    Kestrune,
    Volmira,
}
