using Game.Character;
using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>The player's spare ammunition: one store for each kind, which all guns of that kind share.</summary>
public sealed class AmmoManager : Manager<AmmoManager>
{
    /// <summary>Where the kinds' shown names are, in the language tables.</summary>
    public const string NamesGroup = "ammo";

    readonly List<JointAmmoContainer> ammoContainers = [];
    bool inited;

    /// <summary>Adopts the stores that were placed beneath it.</summary>
    public void Init()
    {
        if (inited)
            return;

        inited = true;
        foreach (var container in Object.GetAllInChildren(ammoContainers))
            container.UpdateAmmo();
    }

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        return ammoContainers.Find(container => container.GameItemAmmo.AmmoType == type);
    }

    /// <summary>A new store starts with what was saved, or with one stack if nothing ever was.</summary>
    public void CreateContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) is not null)
            return;

        var container = Object.AddChild(item.AmmoType.ToString()).Add(new JointAmmoContainer { GameItemAmmo = item });
        ammoContainers.Add(container);
        if (ShopManager.Instance.ItemIsBoughtAlredy(item))
            container.UpdateAmmo();
        else
            AddStack(container);
    }

    public void AddContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) is { } container && container.GameItemAmmo.ID == item.ID)
            AddStack(container);
        else
            CreateContainer(item);
    }

    /// <summary>One stack, as a pick-up or a reward gives.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type != AmmoTypes.None && GetContainer(type) is { } container)
            AddStack(container);
    }

    /// <summary>Some has been bought.</summary>
    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();

    static void AddStack(JointAmmoContainer container)
    {
        container.AmmoCount += container.GameItemAmmo.ShopVariables.PerStackAmount;
        container.SaveAmmo();
        PlayerManager.Current?.WeaponController.UpdateAmmoText();
    }
}
