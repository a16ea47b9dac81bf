using System.Reflection;

namespace Engine;

/// <summary>The hooks that the engine only calls where they are overridden. Member X stands for <c>Component.OnX</c>.</summary>
enum Hook
{
    // Called on every running component, each from its own list.
    FirstFrame,
    PhysicsStep,
    Frame,
    AfterFrame,
    Overlay,
    ApplicationPause,
    Quit,

    // Called on the components of one object.
    ContactEnter,
    ContactStay,
    ContactLeave,
    TriggerEnter,
    TriggerStay,
    TriggerLeave,
    RootMotion,
    SolveLimbs,
}

/// <summary>Which hooks a component type overrides, found once per type.</summary>
static class HookTable
{
    static readonly Dictionary<Type, int> Masks = [];

    public static int MaskOf(Type type)
    {
        if (Masks.TryGetValue(type, out int mask))
            return mask;

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridden = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridden && Enum.TryParse(method.Name.AsSpan("On".Length), out Hook hook))
                mask |= 1 << (int)hook;
        }
        return Masks[type] = mask;
    }
}
