/*
 * Greets a talker once as it enters the trigger, and reports a vehicle to the player's
 * interactions manager for as long as its source stays inside.
 */
using Game.Enemy;
using Game.Vehicle;

namespace Game.Character;

/// <summary>The trigger around the player within which things are in reach.</summary>
public sealed class CharacterSensor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<TalkingObject>() is { IsGreetingAvaible: true } voice)
            voice.TalkPhraseOfType(TalkingObject.PhraseType.Greeting);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Get<VehicleSource>()?.RootVehicle is not { } vehicle || PlayerInteractionsManager.Current is not { } doors)
            return;

        // While MoveToCar is set, vehicles in reach go in as obstacles and do not compete as
        // nearest.
        if (PlayerInteractionsManager.Player.MoveToCar)
            doors.AddObstacle(vehicle);
        else
            doors.NewNearestVehicle(vehicle);
    }
}
