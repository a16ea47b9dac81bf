using Code;
using Content.City;
using Content.Npcs;
using Game;
using Game.Character;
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

    /// <summary>Open ground with no passers-by, where trouble can be made.</summary>
    public static Place Apron => PortMeridian.Model.Place(PlaceKind.Runway);

    /// <summary>The wanted level that shows.</summary>
    public static float Stars => FactionsManager.Instance.CopRelationSlider!.Value;

    /// <summary>A point on the apron, in metres to the right and ahead of where trouble starts.</summary>
    public static Vector3 OnApron(float right, float ahead) => Apron.Offset(new(right, 0, 60 + ahead));

    /// <summary>Arranges a fresh start on the apron: nobody about, nobody after the hero, and his health whole.</summary>
    public void StartAfresh()
    {
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Feet, radius: 200);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        Hero.Health.Setup();
        StandAt(OnApron(0, 0), Apron.Heading);
    }

    public float DistanceTo(BaseNPC npc) => Vector3.Distance(npc.Transform.Position, Feet);

    public RestrictedArea AreaOf(Place yard) => Scenes.FindAll<RestrictedArea>().Single(area => area.Name == yard.Name);

    /// <summary>Arranges for a yard to have no guards, before the hero has been near it.</summary>
    public void ClearYard(Place yard) => AreaOf(yard).Object.SetActive(false);
}
