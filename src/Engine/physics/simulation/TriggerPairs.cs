/*
 * Finds which colliders overlap triggers and reports enter, stay and leave to both sides.
 * NoteMoved gathers colliders during a step, Detect searches around them and marks pairs that
 * ended, and Report then calls the hooks. Simulation calls Detect before Report in each step, and
 * both work on the same table. The step number stamps colliders and pairs, so nothing has to be
 * reset between steps.
 */
namespace Engine;

/// <summary>Keeps track of what is inside each trigger. Only colliders that have moved are tested again.</summary>
sealed class TriggerPairs
{
    readonly PairTable<Pair> table = new();
    readonly List<Collider> moved = [], near = [];
    long step;

    public void NoteMoved(Collider collider)
    {
        if (collider.MovedInStep == step)
            return;

        collider.MovedInStep = step;
        moved.Add(collider);
    }

    public void Detect()
    {
        foreach (var collider in moved)
        {
            if (collider.Id != 0)
                DetectAround(collider);
        }
        // A pair between two colliders that stayed still was not tested, so being unseen does not
        // end it.
        foreach (var pair in table.Pairs)
            pair.IsOver = pair.SeenInStep != step && (pair.First.MovedInStep == step || pair.Second.MovedInStep == step);

        moved.Clear();
        // Moves noted from here on, even by hooks during Report, count for the next Detect.
        step++;
    }

    public void Report()
    {
        // Leaving comes first, so that a listener that passes from one volume to the next ends up in the second.
        foreach (var pair in table.Pairs)
        {
            if (pair.IsOver)
                TellBoth(pair, Hook.TriggerLeave);
        }
        table.RemoveEnded();

        foreach (var pair in table.Pairs)
        {
            if (pair.IsNew)
                TellBoth(pair, Hook.TriggerEnter);
            pair.IsNew = false;
            TellBoth(pair, Hook.TriggerStay);
        }
    }

    void DetectAround(Collider collider)
    {
        var probe = new Probe(collider.KnownBounds);
        var layers = Physics.LayersMeeting(collider.KnownLayer);
        near.Clear();
        Simulation.Triggers.Find(probe, layers, near);
        if (collider.IsSensing)
            Simulation.Movers.Find(probe, layers, near);
        // A trigger without a body skips scenery, as isAllScenery would reject those pairs anyway.
        if (collider.IsSensing && collider.Carrier is not null)
            Simulation.Scenery.Find(probe, layers, near);

        foreach (var other in near)
        {
            // If 3 and 8 both moved, 8 skips 3 and the search around 3 tests the pair.
            bool isTheOthersTurn = other.MovedInStep == step && other.Id < collider.Id;
            if (isTheOthersTurn || !collider.Heeds(other))
                continue;

            var (trigger, visitor) = collider.IsSensing ? (collider, other) : (other, collider);
            bool isAllScenery = trigger.Carrier is null && visitor.Carrier is null && !visitor.IsSensing;
            if (!isAllScenery && Physics.Overlaps(trigger.Shape, new Probe(trigger.KnownBounds), visitor))
                table.GetOrAdd(trigger, visitor).SeenInStep = step;
        }
    }

    static void TellBoth(Pair pair, Hook hook)
    {
        // A pick-up that vanishes on hearing of the hero has still been touched by the hero.
        if (!pair.IsIntact)
            return;

        // The first listener may destroy either collider, so Tell checks again for each side.
        Tell(pair.First, hook, pair.Second);
        Tell(pair.Second, hook, pair.First);
    }

    static void Tell(Collider own, Hook hook, Collider other)
    {
        if (own.IsRunning && !other.IsDestroyed)
            Component.Tell(own.Object, hook, other);
        if (own.Carrier is { } body && body.Object != own.Object && !other.IsDestroyed)
            Component.Tell(body.Object, hook, other);
    }
}
