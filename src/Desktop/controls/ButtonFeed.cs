using Game;
using Game.Touch;

namespace Desktop;

/// <summary>Holds a named button while its key is down and a control of that name is on the screen.</summary>
sealed class ButtonFeed(string name, params InputSource[] sources) : Feed(name, sources)
{
    bool isHolding;

    /// <summary>A key that is already down when the button appears counts. Otherwise getting into a car would also get out of it.</summary>
    public bool Resumes { get; init; }

    public override void Advance(bool isAllowed)
    {
        bool holds = isAllowed && Binding.IsDown && (isHolding || Resumes || Binding.WasPressed) && ShownControl.IsOffered(Binding.Name);
        if (holds && !isHolding)
            TrelvinManager.SetButtonDown(Binding.Name);
        else if (isHolding && !holds)
            TrelvinManager.SetButtonUp(Binding.Name);
        isHolding = holds;
    }
}
