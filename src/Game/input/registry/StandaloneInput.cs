namespace Game;

/// <summary>The source that reads the devices' own bindings, whatever is on the screen, and ignores every write.</summary>
public sealed class StandaloneInput : VirtualInput
{
    public override float GetAxis(string name, bool raw) => Binding.Find(name) is { } bound ? (raw ? bound.Value : bound.Smoothed) : 0;

    public override bool GetButton(string name) => Binding.Find(name) is { IsDown: true };

    public override bool GetButtonDown(string name) => Binding.Find(name) is { WasPressed: true };

    public override bool GetButtonUp(string name) => Binding.Find(name) is { WasReleased: true };

    public override void SetButtonDown(string name) { }

    public override void SetButtonUp(string name) { }

    public override void SetAxis(string name, float value) { }

    public override Vector3 MousePosition() => new(Devices.Mouse.Position, 0);
}
