namespace Engine;

/// <summary>Keeps the children from being seen or hit outside its rectangle.</summary>
public sealed class Clip : Widget
{
    /// <summary>Of the corners; half the side or more makes a circle.</summary>
    public float Radius;
}
