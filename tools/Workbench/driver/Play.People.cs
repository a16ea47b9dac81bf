using Code;
using Content.City;
using Content.Npcs;
using Game.Enemy;
using Game.GlobalComponent;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Arranges for someone to stand there. The hero must be near, or they go home.</summary>
    public BaseNPC Meet(Role role, Vector3 position, float heading)
    {
        Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(position));
        var npc = PoolManager.Instance.GetFromPool(role.Template, position, Quaternion.Euler(0, heading, 0));
        npc.ChangeController(npc.QuietControllerType = BaseNPC.NPCControllerType.Simple);
        return npc;
    }

    public RestrictedArea AreaOf(Place yard) => Scenes.FindAll<RestrictedArea>().Single(area => area.Name == yard.Name);

    /// <summary>Arranges for a yard to have no guards, before the hero has been near it.</summary>
    public void ClearYard(Place yard) => AreaOf(yard).Object.SetActive(false);
}
