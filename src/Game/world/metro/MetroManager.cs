using Game.Character;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// Fast travel between the stations: in at one, through the enter cutscene, onto the metro map, and out at the chosen
/// one through its exit cutscene. Going down there shakes off a low wanted level.
/// </summary>
public sealed class MetroManager : Manager<MetroManager>
{
    /// <summary>Up to this many stars are shaken off.</summary>
    public const int MaxCopStarsToLostAttention = 2;

    /// <summary>The button hides when the player is this far from the station, in metres.</summary>
    const float DistanceToDisableButton = 7;

    const float SlowUpdateProcTime = 2;

    /// <summary>The police standing won back twice on the way down.</summary>
    const float RelationPerStep = 2;

    public required MetroPanel MetroPanel;

    /// <summary>The metro's button on the player's controls.</summary>
    public required Button getInButton;

    readonly List<Metro> metros = [];
    readonly SlowUpdateProc slowUpdateProc;

    public MetroManager() => slowUpdateProc = new(CheckDistance, SlowUpdateProcTime);

    public static new MetroManager Instance => Current ?? throw new InvalidOperationException("Metro Manager not find");

    /// <summary>From the start of the enter cutscene to the end of the exit cutscene.</summary>
    public bool InMetro { get; set; }

    public Metro? CurrentMetro { get => field.OrNull(); set; }
    public Metro? TerminusMetro { get => field.OrNull(); set; }
    public IReadOnlyList<Metro> Metros => metros;

    public void RegisterMetro(Metro metro)
    {
        if (!metros.Contains(metro))
            metros.Add(metro);
    }

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro is not { } metro)
            return;

        getInButton.Object.SetActive(false);
        InMetro = true;
        metro.EnterInMetro(OnEntered);
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    public void TakeTheSubway()
    {
        if (CurrentMetro is null || TerminusMetro is not { } terminus)
            return;

        // The exit cutscene's panel replaces the map, which resumes the game as it hides.
        terminus.ExitFromMetro();
    }

    /// <summary>Leaves the map at the station where the player went down.</summary>
    public void ExitMetro()
    {
        if (CurrentMetro is not { } metro)
            return;

        TerminusMetro = null;
        metro.ExitFromMetro();
    }

    public void ChangePoliceRelationOnEnter()
    {
        var factions = FactionsManager.Instance;
        float value = factions.GetPlayerRelationsValue(Faction.Police);
        int stars = (int)(MathF.Abs(value) * 0.5f);
        if (stars is < 1 or > MaxCopStarsToLostAttention)
            return;

        // Only a standing below zero changes, and never past it: a crime-free player gains nothing here.
        for (int step = 0; step < 2; step++)
        {
            value = factions.GetPlayerRelationsValue(Faction.Police);
            if (value < 0)
                factions.ChangePlayerRelations(Faction.Police, MathF.Min(RelationPerStep, -value));
        }
    }

    /// <summary>The player stands at the head of a station's stairs.</summary>
    internal void Approach(Metro metro)
    {
        CurrentMetro = metro;
        if (!InMetro)
            getInButton.Object.SetActive(true);
    }

    protected override void OnCreate() => getInButton.Clicked += GetInMetro;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    void OnEntered()
    {
        ChangePoliceRelationOnEnter();
        MiniMap.Current?.ChangeMapSize(fullScreen: true);

        // Or a player who died on the way down could never take the metro again.
        if (!MetroPanel.Open())
        {
            InMetro = false;
            MiniMap.Current?.ChangeMapSize(fullScreen: false);
        }
    }

    void CheckDistance()
    {
        if (CurrentMetro is { } metro && PlayerManager.Current?.Player is { } player
            && Vector3.Distance(player.Transform.Position, metro.Transform.Position) > DistanceToDisableButton)
        {
            getInButton.Object.SetActive(false);
        }
    }
}
