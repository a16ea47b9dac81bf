namespace Engine;

/// <summary>The rules of the physical world, and the questions that can be put to it. Metres, kilograms, seconds.</summary>
public static partial class Physics
{
    /// <summary>The length of a cast that has none of its own.</summary>
    public const float Far = 5000;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly LayerMask[] Unheeded = new LayerMask[32];

    /// <summary>The layers that this one has contacts and trigger reports with; at first, all.</summary>
    public static LayerMask LayersMeeting(int layer) => ~Unheeded[layer];

    /// <summary>Makes a layer meet these and no others. It holds both ways.</summary>
    public static void SetLayersMeeting(int layer, LayerMask others)
    {
        for (int other = 0; other < Unheeded.Length; other++)
            SetLayersMeet(layer, other, others.Contains(other));
    }

    public static void SetLayersMeet(int first, int second, bool meet)
    {
        Unheeded[first] = meet ? Unheeded[first] & ~LayerMask.Of(second) : Unheeded[first] | LayerMask.Of(second);
        Unheeded[second] = meet ? Unheeded[second] & ~LayerMask.Of(first) : Unheeded[second] | LayerMask.Of(first);
    }
}
