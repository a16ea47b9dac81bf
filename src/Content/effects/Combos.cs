using Content.Screens;
using Game.Character;
using Game.Effects;

namespace Content.Effects;

/// <summary>What a run of kills earns the hero.</summary>
public static class Combos
{
    const float BuffSeconds = 12;

    public static void Add(Widget hud, Player hero)
    {
        new SceneObject(nameof(ComboManager)).Add(ComboMeter.Build(hud));

        var holder = new SceneObject(nameof(Combos));
        holder.Add<CombosPlaceholder>();
        holder.Add<KeepsUpWithHero>();
        holder.Add(new SpecialWeaponComboController
        {
            WeaponDependent = false,

            // The fists, which are the one weapon that the hero always has.
            LinkedWeapon = hero.WeaponController.WeaponSet.Slots[0].WeaponInstance,
            comboEffectTriggers =
            [
                new(2, holder.Add<ExperienceBurstCombo>()),
                new(3, holder.Add(new HPRegenCombo { PerKillHPRegen = 0.02f, MaxAdditionalHPRegen = 0.2f })),
                new(3, Timed(new DamageBurstCombo { DamagePercentPerStack = 20, MaxStacks = 5 })),

                // It raises both the stride and the rate of steps, so the hero gains about twice this.
                new(4, Timed(new SpeedBurstCombo { SpeedPercentPerStack = 4, MaxStacks = 4 })),
                new(5, Timed(new DefenceBurstCombo { DefencePerStack = Armour(0.06f), MaxStacks = 5 })),
                new(7, Timed(new ImuneToFallCombo { CollisionInvul = true, ExplosionInvul = true })),
                new(7, Timed(new EnrageCombo { VisualEffect = EffectNames.Enrage })),
            ],
        });

        BaseComboEffect Timed(BaseComboEffect buff)
        {
            buff.EffectDuration = BuffSeconds;
            return holder.Add(buff);
        }
    }

    static Defence Armour(float share) => new()
    {
        defencePrimitives =
            [new(DamageType.MeleeHit, share), new(DamageType.Bullet, share), new(DamageType.Explosion, share), new(DamageType.Energy, share)],
    };

    /// <summary>A buff shows its effect on its own object.</summary>
    sealed class KeepsUpWithHero : Component
    {
        protected override void OnFrame()
        {
            var hero = PlayerManager.Instance.Player;
            Transform.Position = (hero.GetRagdollHips() ?? hero.Transform).Position;
        }
    }
}
