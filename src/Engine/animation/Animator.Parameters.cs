namespace Engine;

// Parameters need no declaring: every one is a number that starts at 0, and one that the machine never reads has no effect.
public sealed partial class Animator
{
    float[] parameters = [];

    public float GetFloat(AnimatorId id) => id.Index < parameters.Length ? parameters[id.Index] : 0;

    public int GetInteger(AnimatorId id) => (int)GetFloat(id);

    public bool GetBool(AnimatorId id) => GetFloat(id) != 0;

    /// <summary>A value that is no number is dropped, since it would spread to every bone and to the body's position.</summary>
    public void SetFloat(AnimatorId id, float value)
    {
        if (id.Index >= parameters.Length)
            Array.Resize(ref parameters, AnimatorId.Count);
        if (float.IsFinite(value))
            parameters[id.Index] = value;
    }

    /// <summary>Moves <paramref name="seconds"/> worth towards the value; two thirds of any gap close in the damping time.</summary>
    public void SetFloat(AnimatorId id, float value, float dampSeconds, float seconds)
    {
        const float Arrived = 1e-4f;
        float gap = dampSeconds > 0 ? (GetFloat(id) - value) * MathF.Exp(-seconds / dampSeconds) : 0;
        SetFloat(id, MathF.Abs(gap) < Arrived ? value : value + gap);
    }

    public void SetInteger(AnimatorId id, int value) => SetFloat(id, value);

    public void SetBool(AnimatorId id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorId id) => SetBool(id, true);

    public void ResetTrigger(AnimatorId id) => SetBool(id, false);

    void ResetParameters()
    {
        Array.Clear(parameters);
        if (Machine is null)
            return;

        foreach (var (id, value) in Machine.Defaults)
            SetFloat(id, value);
    }
}
