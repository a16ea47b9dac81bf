namespace Game.Character;

/// <summary>The camera on foot for a giant, which needs a configuration of its own.</summary>
public sealed class ThirdPersonCameraModeBIG : ThirdPersonCameraMode
{
    public override Modes.Type Type => Modes.Type.ThirdPersonBig;
}
