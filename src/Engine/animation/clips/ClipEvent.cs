namespace Engine;

/// <summary>A named moment, in seconds from a clip's start.</summary>
public readonly record struct ClipEvent(float Seconds, string Name);

/// <summary>A component that hears the clip events of the animator on its object, even while it is disabled.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}
