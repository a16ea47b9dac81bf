using Content.Catalogue;
using Game;
using Game.Shop;

namespace Workbench;

sealed partial class Play
{
    /// <summary>A save in which the hero has bought and equipped the powers that an old hand flies, kicks and lands with.</summary>
    public void OwnEveryPower() => ArrangeSave(static () =>
    {
        Power[] active = [Power.Rope, Power.Flight, Power.SuperKick], passive = [Power.WallClimb, Power.SuperLanding, Power.LandingBlast];
        int[] ids = [.. active.Concat(passive).Select(power => (int)power)];
        int[] owned = BaseProfile.ResolveArray<int>("BoughtItemsKeys") ?? [], counts = BaseProfile.ResolveArray<int>("BoughtItemsValues") ?? [];
        BaseProfile.StoreArray([.. owned, .. ids], "BoughtItemsKeys");
        BaseProfile.StoreArray([.. counts, .. ids.Select(_ => 1)], "BoughtItemsValues");

        var loadout = new Loadout { ActiveSuperpowers = [.. active.Select(power => (int)power)] };
        passive.Select(power => (int)power).ToArray().CopyTo(loadout.PasiveSuperpowers, 0);
        BaseProfile.StoreValue(loadout, "Loadout");
    });
}
