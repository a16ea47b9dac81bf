namespace Content.Vehicles;

/// <summary>Above a speed the blades of a propeller or a rotor turn too fast to be seen, and only their blur shows, also from a cockpit.</summary>
sealed class SpinBlur : Component
{
    public required Func<bool> IsFast;
    public required SceneObject[] Blades, Discs;

    protected override void OnFrame()
    {
        bool isBlurred = IsFast();
        if (Discs[0].IsActiveSelf == isBlurred)
            return;

        foreach (var disc in Discs)
            disc.SetActive(isBlurred);
        foreach (var blades in Blades)
            blades.SetActive(!isBlurred);
    }
}
