/*
 * Checks what a hit does to health and events, and how the entity register reports kills, spreads
 * alarms and searches or clears an area. Each test takes its figures from Someone, strikes them
 * through Hit or ends them with Die, and reads the outcome from the entity or from Register.
 */
using Game;
using Game.Character;

namespace Tests;

public sealed class DamageTests : FightTest
{
    static EntityManager Register => EntityManager.Instance;

    [Theory]
    [InlineData(DamageType.Bullet, 0, 93)]
    [InlineData(DamageType.Bullet, 0.1f, 92)]
    [InlineData(DamageType.Bullet, 0.5f, 90)]
    [InlineData(DamageType.Energy, 0, 90)]
    public void DefenceAbsorbsItsOwnKindAndPiercingNeverAddsDamage(DamageType type, float reduction, float left)
    {
        var target = Someone(Faction.Gang);
        // The piercing reduction is taken from the defence, down to zero at the lowest. A bullet
        // of 10 against 0.3 does 7; with a reduction of 0.1 the defence is 0.2 and it does 8; with
        // 0.5 nothing is left and it does 10. Energy meets no defence and does the full 10.
        target.Defence.SetValue(DamageType.Bullet, 0.3f);
        Hit(target, 10, type: type, reduction: reduction);
        Assert.Equal(left, target.Health.Current, 3);
    }

    [Fact]
    public void DefencesAddUpWithoutChangingTheOriginals()
    {
        var armour = new Defence();
        armour.SetValue(DamageType.Bullet, 0.6f);
        // The product is held to its limit of 1 instead of reaching 1.8, so the sum is 0.6 + 1 =
        // 1.6. Adding also adds the limits, 1 + 1 = 2, and armour itself keeps its 0.6.
        var sum = armour + armour * 3;
        Assert.Equal((0.6f, 1.6f, 2f), (armour.GetValue(DamageType.Bullet), sum.GetValue(DamageType.Bullet), sum.MaxLimit));
    }

    [Fact]
    public void AKillingHitRunsTheDeathOnceAndBeforeTheHitEvents()
    {
        var target = Someone(Faction.Gang);
        List<string> heard = [];
        target.DamageEvent += (_, _) => heard.Add("damage");
        target.OnHitEvent += _ => heard.Add("hit");
        target.DiedEvent += () => heard.Add("died");

        target.Immortal = true;
        Hit(target, 500);
        // An immortal target loses no health, but the full damage is still recorded.
        Assert.Equal((100, 500), (target.Health.Current, target.LastDamage));

        target.Immortal = false;
        Hit(target, 500);
        Hit(target, 500);
        // Three entries after three hits show that neither the hit on the immortal target nor the
        // one on the dead target raised an event.
        Assert.Equal(["died", "hit", "damage"], heard);
        Assert.True(Register.EntityWasKilled(target));

        // Initialization makes the entity fit for reuse: it takes back the record of the kill, and
        // the next death no longer reaches the old listener.
        target.Initialization();
        Assert.False(Register.EntityWasKilled(target));
        target.Die();
        Assert.Single(heard, "died");
    }

    [Theory]
    [InlineData(Faction.Player, Faction.Gang, 99, true)]
    [InlineData(Faction.Player, Faction.Mafia, 0, true)]
    [InlineData(Faction.Police, Faction.Gang, 0, false)]
    public void OnlyThePlayersKillsCountAndFriendsGiveNoExperience(Faction killer, Faction side, int experience, bool isAnnounced)
    {
        // Mafia is made friendly so that its case shows a kill by the player that is announced but
        // earns nothing.
        Factions.ChangePlayerRelations(Faction.Mafia, Relations.Friendly);
        var victim = Someone(side);
        // The fraction is cut off and not rounded, so 99.9 yields 99 points.
        victim.ExperienceForAKill = 99.9f;
        bool wasAnnounced = false;
        void Hear(HitEntity _) => wasAnnounced = true;

        Register.PlayerKillEvent += Hear;
        victim.Die(Someone(killer));
        // The listener is removed before the assertion, so a failure cannot leave it attached to
        // the shared register.
        Register.PlayerKillEvent -= Hear;
        Assert.Equal((experience, isAnnounced), (PlayerInfoManager.Experience, wasAnnounced));
    }

    [Fact]
    public void AnAlarmReachesThoseWithAReasonAndNotTooOften()
    {
        Bystander thug = Someone(Faction.Rednecks), victim = Someone(Faction.Civilian), friend = Someone(Faction.Civilian),
            stranger = Someone(Faction.Mafia), officer = Someone(Faction.Police), distant = Someone(Faction.Police, new(21, 0, 0));
        thug.IsCoward = true;
        void Alarm() => Register.OverallAlarm(thug, victim, Vector3.Zero, range: 20);

        Alarm();
        Pass(1.5f);
        Alarm();
        // The second alarm comes 1.5 s after the first. The friend is still within its waiting
        // time and counts one, while the officer counts both. The distant officer stands at 21
        // metres, just outside the range of 20.
        Assert.Equal([0, 0, 1, 0, 2, 0], new[] { thug, victim, friend, stranger, officer, distant }.Select(one => one.Alarms));

        Pass(0.6f);
        Alarm();
        // At 2.1 s the friend hears its second alarm. The third follows with no time between,
        // which works only because returning the thug to the pool ends the wait.
        Pools.ReturnToPool(thug);
        Alarm();
        Assert.Equal(3, friend.Alarms);
    }

    [Fact]
    public void QueriesAndClearingKeepToTheirRadius()
    {
        Bystander near = Someone(Faction.Gang, new(1, 0, 0)), edge = Someone(Faction.Gang, new(2, 0, 0)),
            far = Someone(Faction.Gang, new(3, 0, 0));
        // The tag names whom to leave out, so the nearest figure is found until it bears that tag
        // itself.
        Assert.Same(near, Register.Find(Vector3.Zero, 5, "Player"));
        near.Object.Tag = "Player";
        // The figure at exactly 2 metres is not found with a radius of 2, whereas the clearing
        // below does include it.
        Assert.Null(Register.Find(Vector3.Zero, 2, "Player"));

        Register.ReturnToPoolAllEnemiesAroundPoint(Vector3.Zero, 2);
        Assert.Equal((false, false, true), (near.Object.IsActive, edge.Object.IsActive, far.Object.IsActive));
    }
}
