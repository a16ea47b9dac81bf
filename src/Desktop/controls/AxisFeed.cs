using Game;
using Game.Touch;

namespace Desktop;

/// <summary>Writes only while a device is deflected, and one last 0, so that at other times the axis is its widget's.</summary>
sealed class AxisFeed(string name, params InputSource[] sources) : Feed(name, sources)
{
    bool wasDeflected;

    /// <summary>Another axis to write, over any row above, while a control of this row's name is on the screen.</summary>
    public string? StandsInFor { get; init; }

    public override void Advance(bool isAllowed)
    {
        float value = isAllowed && (StandsInFor is null || ShownControl.IsOffered(Binding.Name)) ? Binding.Value : 0;

        // A missing axis stays missing: once registered here, the next panel's widget could not have the name.
        if (value != 0 || wasDeflected)
            TrelvinManager.VirtualAxisReference(StandsInFor ?? Binding.Name)?.Update(value);
        wasDeflected = value != 0;
    }
}
