namespace Game.Vehicle;

/// <summary>On a part of a vehicle that has a body of its own: its collisions count as the vehicle's.</summary>
public sealed class CollisionRerouting : Component
{
    public required DrivableVehicle Reciever;

    protected override void OnContactEnter(in Contact contact) => Reciever.OnCollision(contact);
}
