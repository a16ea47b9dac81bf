using Game.Character;
using Game.Character.CameraEffects;
using Game.UI;

namespace Game.Weapons;

/// <summary>
/// Holds a human's weapon. A request to attack only says what to aim at: the shot or the swing comes when the animation gets there,
/// through <see cref="ShootingAssistant"/> and <see cref="MeleeHitAssistant"/>.
/// </summary>
public sealed partial class WeaponController : Component
{
    /// <summary>Plays the shots, swings and reloads.</summary>
    public AudioSource? AudioSource;
    public Label? AmmoText;
    public Image? WeaponImage;

    AttackTargetParameters attackTargetParameters = new(AttackMethod.None);
    Action? invokedAttack;
    float meleeWeaponDamageMultipler = 1;

    public Weapon? CurrentWeapon { get => field.OrNull(); private set; }

    /// <summary>Every attack is made in its name.</summary>
    public HitEntity? Owner => field ??= Get<HitEntity>();

    public void Initialization()
    {
        if (Owner is null)
            Log.Error("Can't find owner!");
        else if (Owner is Player && AmmoText is null && UIGame.Current is not null)
            Log.Error("AmmoText is not set");

        ActivateFists();
        Get<BaseSoundController>()?.IsInGameSound = true;
        attackTargetParameters = new(AttackMethod.None);

        // The default player is initialised again on every return from another character.
        UIGame.Current?.OnExitInMenu -= OnExitToMenu;
        UIGame.Current?.OnExitInMenu += OnExitToMenu;
    }

    /// <summary>Before the game is left, so that the rounds in the cartridge are saved with the rest.</summary>
    public void Deinitialization() => CurrentWeapon?.DeInit();

    public void Attack() => Request(new(AttackMethod.Attack));

    public void Attack(HitEntity entity) => Request(new(AttackMethod.AttackEntity, Victim: entity));

    public void Attack(Vector3 direction) => Request(new(AttackMethod.AttackByDirection, Direction: direction));

    /// <summary>Fires later in this tick, when the animator has finished posing the gun.</summary>
    public void AttackWithWeapon() => CallAfter(0, invokedAttack ??= InvokedAttack);

    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public void HideWeapon() => CurrentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.Object.SetActive(true);

    public bool CheckIsThisWeaponControllerWeapon(Weapon? weapon) => weapon == CurrentWeapon;

    /// <summary>A reload that a knock-down or a ride broke off is finished at once.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    public void UpdatePlayerStats()
    {
        if (Owner is not Player { IsTransformer: false } player)
            return;

        meleeWeaponDamageMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponDamage);

        // The others catch up when they are taken in hand.
        (CurrentWeapon as MeleeWeapon)?.UpdateStats(player);
    }

    public void UpdateAmmoText()
    {
        if (Owner is Player && CurrentWeapon is RangedWeapon gun)
            AmmoText?.Text = gun.AmmoCountText;
    }

    void Request(AttackTargetParameters attack)
    {
        if (CurrentWeapon is not null)
            attackTargetParameters = attack;
    }

    void InvokedAttack()
    {
        if (CurrentWeapon is not { IsRunning: true } weapon || Owner is not { } owner)
            return;

        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                weapon.Attack(owner);
                break;
            case AttackMethod.AttackByDirection:
                weapon.Attack(owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                weapon.Attack(owner, attackTargetParameters.Victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    void OnExitToMenu()
    {
        if (this == PlayerManager.Current?.DefaultWeaponController)
            Deinitialization();
    }

    void TakeInHand(Weapon? weapon)
    {
        DeInitWeapon(CurrentWeapon);
        CurrentWeapon = weapon;
        InitWeapon();
    }

    void InitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
            return;

        WeaponImage?.Sprite = weapon.image;
        weapon.Object.SetActive(true);
        weapon.Init(Owner);
        (weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (OverallWeaponAttackEvent, InflictDamageEvent);

        AmmoText?.Enabled = weapon is RangedWeapon { EnergyCost: 0 };
        if (weapon is RangedWeapon { EnergyCost: 0 } gun)
        {
            gun.AmmoChangedEvent = _ => UpdateAmmoText();
            gun.RechargeStartedEvent = _ => gun.PlayRechargeSound(AudioSource);
            UpdateAmmoText();
        }
    }

    void DeInitWeapon(Weapon? weapon)
    {
        if (weapon is null)
            return;

        (weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (null, null);
        weapon.DeInit();
        AmmoText?.Enabled = false;
        weapon.Object.SetActive(false);
    }

    void OverallWeaponAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        if (weapon is RangedWeapon gun && Owner is Player)
            MakeShotFireKick(gun.FireKickPower);
    }

    static void MakeShotFireKick(float kickPower)
    {
        if (EffectManager.Current?.Create<FireKick>() is not { } kick)
            return;

        kick.KickAngle = kickPower;
        kick.Play();
    }

    void InflictDamageEvent(Weapon weapon, HitEntity owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        float multiplier = weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1;
        victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage * multiplier, hitPos, hitVector, defenceReduction);
    }
}
