/*
 * Checks the trigger zones and guard posts that react to people: restricted areas, respawning
 * guards, buildings that push the player out and fast-spawn areas. Zone makes a trigger box to
 * which a test adds the component it wants, and Yard joins such a box to an active guard post. The
 * tests then move the hero, hurt someone or let time pass, and read the state of the area and the
 * guard.
 */
using Code;
using Content.Npcs;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using static Game.Enemy.BaseNPC;

namespace Tests.Npcs;

public sealed class ZoneTests : NpcTest
{
    [Fact]
    public void AVisitorWhoTurnsHostileInsideRaisesALastingAlarm()
    {
        var (area, post) = Yard(around: Vector3.Zero);
        Pass(0.5f);
        Assert.False(area.Alarmed);

        // The hero already stands inside when relations change, so the alarm has to come from
        // being there and not from a fresh entry.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Mafia, Relations.Hostile);
        Tick(3);
        var fighter = Assert.IsType<SmartHumanoidController>(post.LivingNpc!.CurrentController);
        Pass(1);

        Assert.Equal((true, Hero), (area.Alarmed, fighter.enemyTarget));
    }

    [Fact]
    public void AnEnemyWhoShootsFromOutsideIsFoughtUntilDead()
    {
        // The yard reaches from Z 12 to 28 (20 ± 8), which leaves both the rival at Z 5 and the
        // hero at the origin outside it.
        var (area, post) = Yard(around: Vector3.Forward * 20);
        var rival = Meet("Enforcer", ahead: 5);
        Hurt(post.LivingNpc!, 1, by: rival.StatusNpc);
        Tick(2);
        Assert.Equal(NPCControllerType.Smart, post.LivingNpc!.CurrentControllerType);

        Hurt(rival, 1000);
        Tick(2);

        Assert.Equal((false, NPCControllerType.Simple), (area.Alarmed, post.LivingNpc.CurrentControllerType));
    }

    [Fact]
    public void AKilledGuardIsReplacedOnlyAfterAMinuteAndADownedOneIsNotDoubled()
    {
        var post = Turf.AddPost(Cast.Named("Capo"), Vector3.Forward * 5, heading: 0);
        ComeBack();
        StatusOf(post.LivingNpc!).ReplaceOnRagdoll(canWakeUp: true);
        ComeBack();
        // The downed guard's object is inactive but LivingNpc still holds it, so coming back must
        // not fill the post a second time.
        Assert.False(post.LivingNpc!.Object.IsActive);

        Hurt(post.LivingNpc, 1000);
        Pass(59);
        ComeBack();
        Assert.Null(post.LivingNpc);

        // This brings the wait to 61 seconds, yet the post stays empty until it is activated
        // again: the elapsed minute only permits a replacement.
        Pass(2);
        Assert.Null(post.LivingNpc);
        ComeBack();
        Assert.NotNull(post.LivingNpc);

        void ComeBack()
        {
            post.Object.SetActive(false);
            post.Object.SetActive(true);
        }
    }

    [Fact]
    public void ABuildingPutsOutThePlayerAndNobodyElse()
    {
        var npc = Meet("Clerk", ahead: 2);
        Zone(Vector3.Zero, size: 6).Add<DontGoTrowBuilding>();
        Tick(3);

        Assert.InRange(Feet.Flat.Length(), 4.9f, 9.1f);
        Assert.Equal(2, npc.Transform.Position.Z, tolerance: 0.1f);
        Assert.Null(DontGoTrowBuilding.FindFreeGround(new(5000, 0, 5000)));
    }

    [Fact]
    public void AFastSpawnAreaRemembersThePlayerForASecond()
    {
        Zone(Vector3.Forward * 20, size: 6).Add<FastSpawnArea>();
        // The clerk stands inside the zone (Z 17 to 23), which shows that only the player sets the
        // flag.
        Meet("Clerk", ahead: 22);
        Tick(3);
        Assert.False(FastSpawnArea.PlayerInArea);

        PutAt(Vector3.Forward * 19);
        PutAt(Vector3.Zero);

        Assert.InRange(Until(() => !FastSpawnArea.PlayerInArea), 0.9f, 1.05f);
    }

    static SceneObject Zone(Vector3 centre, float size)
    {
        var zone = new SceneObject("Zone") { Layer = Layers.Zone };
        zone.Add(new BoxCollider { IsTrigger = true, Centre = centre, Size = new(size) });
        return zone;
    }

    static (RestrictedArea, ObjectRespawnerNPC) Yard(Vector3 around)
    {
        // Six metres ahead of the centre keeps the guard inside the 16 m box, whose half size is
        // 8.
        var post = Turf.AddPost(Cast.Named("Capo"), around + Vector3.Forward * 6, heading: 180);
        post.Object.SetActive(true);
        var area = new RestrictedArea { OwnerFaction = Faction.Mafia, TriggerOnHostile = true, LinkedRespawners = [post] };
        return (Zone(around, size: 16).Add(area), post);
    }
}
