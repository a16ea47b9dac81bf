namespace Engine;

// All of these come after the step. A contact is told to the object of the collider's body, or to the collider's own if it
// has no body; a trigger report goes to both. A collider that is switched off or destroyed is forgotten without a "leave".
public abstract partial class Component
{
    protected virtual void OnContactEnter(in Contact contact) { }

    /// <summary>In each later step of the contact, unless both sides are asleep.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>Comes with the contact as it last was.</summary>
    protected virtual void OnContactLeave(in Contact contact) { }

    /// <summary>Told to both sides, of which at least one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of the overlap, the first one too, whether or not anything moves.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerLeave(Collider other) { }

    internal static void Tell(SceneObject listener, Hook hook, in Contact contact)
    {
        if (!listener.Listens(hook))
            return;

        listener.Send(hook, hook switch
        {
            Hook.ContactEnter => static (c, told) => c.OnContactEnter(told),
            Hook.ContactStay => static (c, told) => c.OnContactStay(told),
            _ => static (c, told) => c.OnContactLeave(told),
        }, contact);
    }

    internal static void Tell(SceneObject listener, Hook hook, Collider other) => listener.Send(hook, hook switch
    {
        Hook.TriggerEnter => static (c, told) => c.OnTriggerEnter(told),
        Hook.TriggerStay => static (c, told) => c.OnTriggerStay(told),
        _ => static (c, told) => c.OnTriggerLeave(told),
    }, other);
}
