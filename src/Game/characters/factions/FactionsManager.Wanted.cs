using Game.GlobalComponent;

namespace Game.Character;

// The wanted level is the player's standing with the police: crimes lower it, and lying low brings it back.
public sealed partial class FactionsManager
{
    /// <summary>Seconds after a crime before the police begin to forget.</summary>
    public const float PolliceAttentionTime = 20;

    /// <summary>The standing won back each second after that.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;
    public const int MaxStars = 5;

    const float CrimeCost = 1;

    /// <summary>Shows whole stars.</summary>
    public Slider? CopRelationSlider;

    /// <summary>Shows the way to the next star too.</summary>
    public Slider? CopRelationSubSlider;

    readonly List<HitEntity> victimsList = [];
    readonly SlowUpdateProc slowUpdateProc;
    float lastCrimeTime;

    public FactionsManager() => slowUpdateProc = new(SlowUpdate, updateTime: 1);

    public void CommitedACrime()
    {
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
            ChangeWithPoliceAndFriends(-CrimeCost);
        lastCrimeTime = Time.Now;
    }

    /// <summary>Attacking a friend of the police is one crime, however often that victim is hit.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (victimsList.Contains(victim) || GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;

        victimsList.Add(victim);
        CommitedACrime();
        PoolManager.Current?.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));
    }

    public void UpdateCopRelationSlider()
    {
        float wanted = MathF.Max(-GetPlayerRelationsValue(Faction.Police), 0);
        CopRelationSubSlider?.Value = wanted;
        CopRelationSlider?.Value = (int)(wanted / PlayerRelations.OneStarWeight);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    void SetUpSliders()
    {
        CopRelationSlider?.Max = MaxStars;
        CopRelationSubSlider?.Max = MaxStars * PlayerRelations.OneStarWeight;
        CopRelationSlider?.Value = 0;
        CopRelationSubSlider?.Value = 0;
    }

    void SlowUpdate()
    {
        if (Time.Now > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0)
            ChangeWithPoliceAndFriends(PoliceRelationWarmingValue);
    }

    void ChangeWithPoliceAndFriends(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }
}
