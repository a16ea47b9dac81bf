namespace Content.People;

/// <summary>Who someone is and what they wear. Its meshes are made at first use and shared by everyone who looks so.</summary>
public sealed class Look(string name, Physique physique, Colour skin, Garment hair, Colour hairColour, params Garment[] clothes)
{
    public string Name => name;
    public Physique Physique => physique;
    public Colour Skin => skin;
    public Colour HairColour => hairColour;
    public Face Face { get; init; } = new();
    public Garment Hands { get; init; } = People.Hands.Bare;

    /// <summary>In metres.</summary>
    public float Height { get; init; } = physique.IsFemale ? 1.7f : HumanSkeleton.Height;

    /// <summary>The whole person, to be drawn in one call.</summary>
    public Mesh Mesh => field ??= Cut([Face.Sew, hair, Hands, .. clothes]).Merged();

    /// <summary>For far away. Its cells are tall, since limbs are long and thin, but for the head, whose hat must stay.</summary>
    public Mesh CoarseMesh => field ??= Mesh.Coarsened(point => new(0.07f, point.Y < 1.5f ? 0.15f : 0.06f, 0.07f));

    /// <summary>The same person slot by slot, for one who changes clothes.</summary>
    public IReadOnlyDictionary<Game.Shop.SkinSlot, Mesh> Parts => field ??= Cut([Face.Sew, hair, Hands, .. clothes]).Parts();

    /// <summary>Makes garments to this person's measure.</summary>
    public Tailor Cut(params Garment[] garments)
    {
        var tailor = new Tailor(this);
        foreach (var garment in garments)
            garment(tailor);
        return tailor;
    }
}
