using Game.Character;
using Game.UI;

namespace Game.PickUps;

/// <summary>Gives back a share of the player's health. It stays where it is while none is missing.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    int Percent => HealthPackType switch
    {
        PickUpManager.HealthPackType.Large => 80,
        PickUpManager.HealthPackType.Medium => 40,
        _ => 20,
    };

    public override void TakePickUp()
    {
        var player = PlayerManager.Instance.Player;
        if (player.Health.Current >= player.Health.Max)
            return;

        Announce(MessageType.HealthPack, $"{Percent}");
        player.AddHealth((int)(player.Health.Max * Percent / 100));
        base.TakePickUp();
    }
}
