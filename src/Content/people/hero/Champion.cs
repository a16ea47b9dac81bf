/*
 * Makes the hero's powered-up double out of the hero's own parts. Hero.Build assembles the
 * ordinary player round a golden model, and Build then switches on the powers, raises the jump and
 * fills weapon slots. The statue and the ragdoll share the same look, the statue with a pose in
 * place of the player's components.
 */
using Content.Weapons;
using Game.Character;
using Game.Weapons;

namespace Content.People;

/// <summary>The golden figure whom the hero can become for a while: every power at once, and weapons that need no ammunition.</summary>
public static class Champion
{
    /// <summary>
    /// Static fields are set in the order written, so these dyes must stay above Look, which reads
    /// them.
    /// </summary>
    static readonly Dye Gold = new(Colour.Hex(0xF2B733), Gloss: 0.8f, Glow: 0.15f), Wine = new(Colour.Hex(0x6A1B4D), Gloss: 0.3f);
    static readonly Dye Blaze = new(Colour.Hex(0xFFF3C4), Glow: 1);

    public static readonly Look Look = new("Champion", new(IsFemale: false, Muscle: 1.25f) { Fineness = 1.4f },
        Complexion.Tan, HeroCostume.WindsweptHair, Colour.Hex(0xFFC94A), HeroCostume.Mask, Armour.Suit(Wine, Gold, Blaze), HeroScarf.Sew)
    {
        Face = HeroModel.Look.Face with { Iris = Palette.Orange },
        Hands = Hands.Gloves(Gold),
    };

    /// <summary>
    /// Build reads Ragdoll, which is set further down, so it must not run before the static fields
    /// are complete.
    /// </summary>
    public static readonly Template<Player> Template = new(nameof(Champion), Build);

    /// <summary>For the shop to show.</summary>
    public static readonly Template Statue = new("ChampionStatue", root =>
    {
        HeroModel.Build(root, Look);
        GroundClips.Idle.Pose(root.Transform, 0);
    });

    static readonly Template Ragdoll = new("ChampionRagdoll", root => Hero.BuildRagdoll(root, HeroModel.Build(root, Look)));

    static void Build(SceneObject root)
    {
        Transform[] bones = [];
        // Hero.Build calls the model function before it returns, so bones is filled by the time
        // the eye beams need the head.
        var player = Hero.Build(root, model => bones = HeroModel.Build(model, Look), Ragdoll);
        var motor = player.animController;
        Hero.GrantEveryPower(motor);
        motor.UseRopeWhileFlying = motor.RDCollInvulOnFly = motor.RDExpInvulOnFly = player.UseSuperLandingExplosion = true;
        root.GetInChildren<SuperKick>()!.Enabled = true;
        // From the hero's 7.2 to 10.8.
        motor.jumpPower *= 1.5f;

        foreach (var template in new[] { Armoury.Of(WeaponNameList.PlasmaBlades).Template, Armoury.Of(WeaponNameList.Blaster).Template, EyeBeams.Template })
        {
            // The weapon's type picks the slot; a second weapon for the same slot would replace
            // the first.
            var slot = player.WeaponController.WeaponSet.GetFirstSlotOfType(WeaponController.GetTargetSlot(template.Prototype))!;
            (slot.WeaponPrefab, slot.WeaponInstance) = (template, template.Spawn(slot.Placeholder, active: false));
            if (slot.WeaponInstance is FireEyes eyes)
                EyeBeams.LookOutOf(eyes, bones[(int)HumanBone.Head]);
        }
    }
}
