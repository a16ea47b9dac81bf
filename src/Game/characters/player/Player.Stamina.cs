namespace Game.Character;

public sealed partial class Player
{
    /// <summary>Seconds from the last jump or sprint until stamina starts to come back.</summary>
    const float StaminaRefillDelayTimeout = 1.5f;

    /// <summary>Nothing comes back at this forward amount or more, which lies between a walk and a run.</summary>
    const float RestingForwardAmount = 0.5f;

    /// <summary>Below this share of its stamina, an effort leaves the player panting.</summary>
    const float WindedShare = 0.15f;

    /// <summary>Spent in each second.</summary>
    public float StaminaPerSprint = 0.4f, StaminaPerFlySprint = 0.4f, StaminaPerSwim = 0.4f;

    public float StaminaPerJump = 5;
    public AudioSource? StaminaAduioSource;

    float staminaRefillDelay = StaminaRefillDelayTimeout;

    CharacterStat Stamina => stats.stamina;

    void ProceedStamina()
    {
        staminaRefillDelay -= Time.Delta;
        bool isResting = !inputs.sprint && !inputs.jump && !IsSwiming && animController.GetForwardAmount() < RestingForwardAmount;
        if (isResting && staminaRefillDelay <= 0)
            Stamina.DoFixedUpdate();
        if (IsSwiming)
            Stamina.SetAmount(-StaminaPerSwim * Time.Delta);
        if (inputs.sprint)
            Sprint(IsFlying ? StaminaPerFlySprint : StaminaPerSprint);
        Pant(Stamina.Current < Stamina.Max * WindedShare && (inputs.sprint || inputs.jump));
        if (Stamina.Current < StaminaPerJump)
            HelpfullAdsManager.Current?.OfferAssistance(HelpfullAdsType.Stamina);
    }

    void Sprint(float costPerSecond)
    {
        if (Stamina.Current < costPerSecond)
        {
            inputs.sprint = false;
            Stamina.StatDisplay?.OnChanged(0);
            return;
        }

        // A sprint always runs forward, whatever the stick says.
        inputs.moveInput.Y = 1;
        if (animController.GetForwardAmount() > 0)
            Spend(costPerSecond * Time.Delta);
    }

    void ChangeStaminaForJump() => Spend(StaminaPerJump);

    void Spend(float stamina)
    {
        Stamina.SetAmount(-stamina);
        staminaRefillDelay = StaminaRefillDelayTimeout;
    }

    void Pant(bool isWinded)
    {
        if (!isWinded)
        {
            StaminaAduioSource?.Stop();
            return;
        }

        if (StaminaAduioSource is { IsPlaying: false } breath)
            breath.Play();
        Stamina.StatDisplay?.OnChanged(0);
    }
}
