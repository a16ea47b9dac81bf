using Game.Shop;

namespace Content.People;

/// <summary>Sews itself onto a figure, together with whatever skin it leaves bare in the slots that it takes.</summary>
public delegate void Garment(Tailor tailor);

/// <summary>Gathers the pieces of garments made for one person, slot by slot. Any thread may use its own.</summary>
public sealed class Tailor(Look look)
{
    readonly SortedDictionary<SkinSlot, MeshBuilder> kits = [];

    public Look Look => look;
    public Anatomy Anatomy { get; } = new(look.Physique);
    public Dye Skin => new(look.Skin, Gloss: 0.08f, Glow: 0.1f);

    /// <summary>A mesh for each slot that something has been sewn into.</summary>
    public Dictionary<SkinSlot, Mesh> Parts() =>
        kits.Where(slot => !slot.Value.IsEmpty).ToDictionary(slot => slot.Key, slot => slot.Value.ToMesh());

    /// <summary>Everything sewn so far, as one mesh.</summary>
    public Mesh Merged() => MeshBuilder.Make(whole =>
    {
        foreach (var kit in kits.Values)
            whole.Append(kit.ToMesh());
    });

    public void Sew(SkinSlot slot, Surface piece, Dye dye, Func<Vector3, BoneWeight> skinning)
    {
        var kit = KitOf(slot);
        kit.Skin = skinning;
        piece.AddTo(kit, dye);
    }

    public void OnHead(Surface piece, Dye dye) => Sew(SkinSlot.Head, piece.Placed(Anatomy.HeadPose), dye, Skinning.Head);

    public void OnFace(Surface piece, Dye dye) => Sew(SkinSlot.Face, piece.Placed(Anatomy.HeadPose), dye, Skinning.Head);

    public void OnTrunk(Surface piece, Dye dye) => Sew(SkinSlot.Body, piece.Relit(RoundShoulder), dye, Skinning.Body);

    public void OnHips(Surface piece, Dye dye) => Sew(SkinSlot.Thighs, piece, dye, Skinning.Skirt);

    /// <summary>Worn over the top: a pack, a vest, a sash.</summary>
    public void OverTrunk(Surface piece, Dye dye) => Sew(SkinSlot.ExternalBody, piece.Relit(RoundShoulder), dye, Skinning.Body);

    /// <summary>A piece made for the right arm goes on both, parted at the elbow.</summary>
    public void OnArms(Surface piece, Dye dye)
    {
        piece = piece.Relit(RoundShoulder);
        Sew(SkinSlot.Arms, piece.Where(point => Anatomy.ArmLevelOf(point) - Anatomy.Elbow).Paired(), dye, Skinning.Arm);
        Sew(SkinSlot.Forearms, piece.Where(point => Anatomy.Elbow - Anatomy.ArmLevelOf(point)).Paired(), dye, Skinning.Arm);
    }

    public void OnHands(Surface piece, Dye dye) => Sew(SkinSlot.Hands, piece.Paired(), dye, Skinning.Arm);

    /// <summary>A piece made for the right leg goes on both, parted at the knee.</summary>
    public void OnLegs(Surface piece, Dye dye)
    {
        piece = piece.Where(point => point.X);
        Sew(SkinSlot.Thighs, piece.Above(Anatomy.Knee).Paired(), dye, Skinning.Body);
        Sew(SkinSlot.Shins, piece.Below(Anatomy.Knee).Paired(), dye, Skinning.Body);
    }

    public void OnFeet(Surface piece, Dye dye) => Sew(SkinSlot.Foots, piece.Paired(), dye, Skinning.Body);

    /// <summary>Where the arm enters the trunk, both are lit as one rounded yoke, which hides the join.</summary>
    static Vector3 RoundShoulder(Vector3 point, Vector3 normal)
    {
        var yoke = new Vector3(Maths.Clamp(point.X, -0.185f, 0.185f), 1.41f, -0.008f);
        float share = Maths.InverseLerp(0.12f, 0.05f, MathF.Abs(MathF.Abs(point.X) - 0.165f)) * Maths.InverseLerp(1.32f, 1.41f, point.Y);
        return Maths.Lerp(normal, (point - yoke).Normalized, share);
    }

    MeshBuilder KitOf(SkinSlot slot) => kits.TryGetValue(slot, out var kit) ? kit : kits[slot] = new();
}
