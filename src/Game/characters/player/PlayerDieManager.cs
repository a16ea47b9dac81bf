using Game.Achievements;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Game.Character;

/// <summary>Runs the player's death: the screen goes dark, the player wakes somewhere safe, and pays for it.</summary>
public sealed class PlayerDieManager : Manager<PlayerDieManager>
{
    public delegate void PlayerDied(float time);
    public delegate void PlayerResurrect(float time);

    public sealed record UILinks(MenuPanelManager MenuManager, PanelAnimator DeadPanel, Graphic BlackScreen, Label DeadMessageText);

    /// <summary>A pooled ragdoll that replaces the usual one after that kind of death.</summary>
    public sealed record RagdolChanger(DamageType LastHitDamageType, Template ChangedRagdoll);

    public const int DeadCost = 2000;

    /// <summary>In metres around the place of death.</summary>
    public const int ClearAroundRadius = 160;

    /// <summary>Seconds from the respawn until the bill is shown and the screen begins to clear.</summary>
    const float AftermathDelay = 1;

    /// <summary>Seconds from the end of the message until quests and achievements hear of the death.</summary>
    const float DeadEventDelay = 2;

    public required UILinks Links;
    public required string DeadMessage, DeadMessage_zh;
    public required Transform HospitalRessurectPoint, PoliceRessurectPoint;

    /// <summary>The drowned come ashore at the nearest of these.</summary>
    public required Transform[] Ports;
    public RagdolChanger[] RagdolChangers = [];

    /// <summary>The opacity that the screen darkens to, and the step for each frame.</summary>
    public float BlackScreenLevel = 1, FadeSpeed = 0.1f;

    /// <summary>Real seconds for each character typed, and with the whole message shown.</summary>
    public float TextTypingDelay = 0.2f, WaitingTime = 1;
    public bool LostWeaponAfterDead = true;

    /// <summary>The death that is about to be reported happened at the wheel.</summary>
    public bool dieInCar;

    bool deadEventTriggered;
    PanelAnimator? prevPanel;
    Routine? closing;

    public event PlayerDied? PlayerDiedEvent;
    public event PlayerResurrect? PlayerResurrectEvent;

    static Player player => PlayerManager.Instance.Player;

    float Darkness
    {
        get => Links.BlackScreen.Colour.A;
        set => Links.BlackScreen.Colour = Colour.Black.WithAlpha(Maths.Clamp01(value));
    }

    public Template? GetSpecificRagdoll(DamageType lastDamageType) =>
        Array.Find(RagdolChangers, changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;

        deadEventTriggered = true;
        closing?.Stop();
        ResetPanel();
        PlayerInteractionsManager.Current?.ResetGetInOutButtons();
        PlayerDiedEvent?.Invoke(Time.Now);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        Run(DieAndComeBack());
    }

    public void RessurectPlayer()
    {
        player.Resurrect();
        bool hasDrowned = player.LastDamageType == DamageType.Water;
        bool wasCaught = player.LastHitOwner?.Faction == Faction.Police;
        var point = hasDrowned ? NearestPort() : wasCaught ? PoliceRessurectPoint : HospitalRessurectPoint;
        if (LostWeaponAfterDead && (hasDrowned || wasCaught))
            Player.LostCurrentWeapon();

        player.Get<DontGoThroughThings>()?.SetPrevPostion(point.Position);
        player.Transform.SetPose(point.Position, point.Rotation);
        player.Transform.Snap();
        bool isLetOff = player.IsTransformer || hasDrowned;
        if (!isLetOff && HelpfullAdsManager.Current is { } offers)
            offers.OfferAssistance(HelpfullAdsType.Ressurect, OfferHelp);
        else
            OfferHelp(isLetOff);
        PlayerResurrectEvent?.Invoke(Time.Now);
    }

    /// <param name="answer">True if the player is let off the cost.</param>
    public void OfferHelp(bool answer)
    {
        if (!answer)
        {
            PlayerInfoManager.Money -= DeadCost;
            CallAfter(AftermathDelay, DefferedMoneyMessage);
        }
        closing = Run(CloseDiePanel());
    }

    static void DefferedMoneyMessage() => InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{-DeadCost}");

    Transform NearestPort() =>
        Ports.MinBy(port => Vector3.DistanceSquared(port.Position, player.Transform.Position)) ?? HospitalRessurectPoint;

    void ResetPanel() => (Darkness, Links.DeadMessageText.Text) = (0, "");

    static IEnumerable<Wait> Report(SuicideAchievment.DethType deathType)
    {
        yield return Wait.Seconds(DeadEventDelay);
        GameEventManager.Current?.Event.PlayerDeadEvent(deathType);
    }

    SuicideAchievment.DethType TakeDeathType()
    {
        bool wasAtTheWheel = dieInCar;
        dieInCar = false;
        return wasAtTheWheel ? SuicideAchievment.DethType.CarAccident : player.LastDamageType switch
        {
            DamageType.Water => SuicideAchievment.DethType.Drowing,
            DamageType.Explosion => SuicideAchievment.DethType.Explosion,
            DamageType.Collision => SuicideAchievment.DethType.Falling,
            DamageType.Bullet => SuicideAchievment.DethType.Shooting,
            _ => SuicideAchievment.DethType.None,
        };
    }

    IEnumerable<Wait> DieAndComeBack()
    {
        // After two deaths in quick succession the panel is still open, and must not be what it returns to.
        if (Links.MenuManager.GetCurrentPanel() is var open && open != Links.DeadPanel)
            prevPanel = open ?? Links.MenuManager.FirstOpen;
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        while (Darkness < BlackScreenLevel)
        {
            Darkness += FadeSpeed;
            yield return Wait.Frame;
        }

        // Taken now, since the player may be hit again before it is reported.
        var deathType = TakeDeathType();
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(player.Transform.Position, ClearAroundRadius);
        RessurectPlayer();
        foreach (var wait in TypeAndErase(LocalizationManager.Pick(DeadMessage_zh, DeadMessage)))
            yield return wait;

        deadEventTriggered = false;
        Player.ResetControlsPanel();
        Run(Report(deathType));

        // A death during the message was put off, and nothing else would ever bring the player back from it.
        if (player.Dead)
            OnPlayerDie();
    }

    IEnumerable<Wait> TypeAndErase(string message)
    {
        for (int length = 1; length <= message.Length; length++)
        {
            yield return Wait.RealSeconds(TextTypingDelay);
            Links.DeadMessageText.Text = message[..length];
        }
        yield return Wait.RealSeconds(WaitingTime);
        for (int length = message.Length - 1; length >= 0; length--)
        {
            yield return Wait.RealSeconds(TextTypingDelay / 2);
            Links.DeadMessageText.Text = message[..length];
        }
    }

    IEnumerable<Wait> CloseDiePanel()
    {
        yield return Wait.Seconds(AftermathDelay);
        while (Darkness > 0)
        {
            Darkness -= FadeSpeed;
            yield return Wait.Frame;
        }
        if (prevPanel is not null)
            Links.MenuManager.OpenPanel(prevPanel);
    }
}
