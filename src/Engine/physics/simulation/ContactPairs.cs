using Jitter2.Dynamics;

namespace Engine;

/// <summary>Hands contacts to the solver, and afterwards tells the game of those that came about.</summary>
sealed class ContactPairs
{
    /// <summary>Shapes nearer than this, in metres, count as touching.</summary>
    public const float Skin = 0.021f;

    /// <summary>Slower impacts, in m/s, do not rebound, so that bouncy things come to rest.</summary>
    const float SlowestBounce = 1;

    sealed class ContactPair : Pair
    {
        public Contact Contact;
    }

    /// <summary>Shapes that are still apart and will meet in this step, unless something else stops them first.</summary>
    readonly record struct Foreseen(Collider Own, Collider Other, ContactPoint Point, Arbiter Arbiter);

    readonly PairTable<ContactPair> table = new();
    readonly List<Foreseen> foreseen = [];
    long step;

    /// <summary>Opens the solver's record of two pieces, for <see cref="AddPoint"/>.</summary>
    public Arbiter Open(Collider own, in Piece other, in Separation separation)
    {
        var world = Simulation.World;
        var otherBody = other.Collider.Carrier;
        ulong pieceId = (ulong)other.Collider.Id << 32 | (uint)other.Index;
        world.GetOrCreateArbiter(own.Id, pieceId, otherBody?.Native ?? world.NullBody, own.Carrier!.Native, out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(own.Material.Friction * other.Collider.Material.Friction);

        // A gap may close in one pass of the solver, where by itself it would allow a whole step.
        arbiter.Handle.Data.CcdRelaxationFactor = Simulation.Substeps;

        var point = new ContactPoint(separation.Point, separation.Normal);
        if (separation.Gap <= Skin)
            Record(own, other.Collider, point);
        else
            foreseen.Add(new(own, other.Collider, point, arbiter));
        return arbiter;
    }

    public static void AddPoint(Arbiter arbiter, in Separation separation)
    {
        // The solver does not close a gap as small as the skin, yet would forget the point after each step for not touching.
        var point = separation.Gap is > 0 and <= Skin ? separation.Opposite : separation.Point;
        Simulation.World.RegisterContact(arbiter, point, separation.Opposite, separation.Normal);
    }

    /// <summary>After each pass of the solver: a foreseen contact that had to push is a real one.</summary>
    public void ConfirmForeseen()
    {
        int kept = 0;
        for (int i = 0; i < foreseen.Count; i++)
        {
            var (own, other, point, arbiter) = foreseen[i];
            if (HasPushed(arbiter.Handle.Data))
                Record(own, other, point);
            else
                foreseen[kept++] = foreseen[i];
        }
        foreseen.RemoveRange(kept, foreseen.Count - kept);
    }

    /// <summary>After the solver, while the bodies that took part still count as awake.</summary>
    public void Conclude()
    {
        foreseen.Clear();
        foreach (var pair in table.Pairs)
        {
            if (pair.SeenInStep == step)
                Rebound(pair.Contact);
            else
                pair.IsOver = pair.First.Carrier is { WasSearched: true } || pair.Second.Carrier is { WasSearched: true };
        }
    }

    public void Report()
    {
        foreach (var pair in table.Pairs)
        {
            if (!pair.IsIntact || (!pair.IsOver && pair.SeenInStep != step))
                continue;

            var hook = pair.IsOver ? Hook.ContactLeave : pair.IsNew ? Hook.ContactEnter : Hook.ContactStay;
            var (own, other) = (ListenerOf(pair.Contact.Own), ListenerOf(pair.Contact.Other));
            pair.IsNew = false;
            Component.Tell(own, hook, pair.Contact);
            if (other.Listens(hook) && !pair.Contact.Own.IsDestroyed)
                Component.Tell(other, hook, pair.Contact.Reversed);
        }
        table.RemoveEnded();
        step++;
    }

    void Record(Collider own, Collider other, ContactPoint point)
    {
        var pair = table.GetOrAdd(own, other);
        if (pair.SeenInStep != step)
            (pair.Contact, pair.SeenInStep) = (Contact.Between(own, other), step);
        pair.Contact.Add(point);
    }

    /// <summary>The solver only stops things, since it would turn a foreseen contact round in mid-air.</summary>
    static void Rebound(in Contact contact)
    {
        float bounce = MathF.Max(contact.Own.Material.Bounce, contact.Other.Material.Bounce);
        if (bounce == 0 || contact.ImpactSpeed < SlowestBounce)
            return;

        RigidBody own = contact.Own.Carrier!;
        RigidBody? other = contact.Other.Carrier;
        float parting = Vector3.Dot(own.Velocity - (other?.Velocity ?? default), contact.Normal);
        float lacking = MathF.Max(contact.ImpactSpeed * bounce - parting, 0);
        var impulse = contact.Normal * (lacking / (own.InverseMass + (other?.InverseMass ?? 0)));
        own.Velocity += impulse * own.InverseMass;
        other?.Velocity -= impulse * other.InverseMass;
    }

    static bool HasPushed(in ContactData data) =>
        ((data.UsageMask & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0);

    static SceneObject ListenerOf(Collider collider) => collider.Carrier?.Object ?? collider.Object;
}
