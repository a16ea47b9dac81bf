namespace Game.Character;

public static class Modes
{
    /// <summary>The kinds of <see cref="CameraMode"/>. A rig has at most one of each.</summary>
    public enum Type
    {
        ThirdPerson, ThirdPersonVehicle, RTS, RPG, LookAt, Orbit, Dead, FPS, Debug, None, Shop, Fly, ThirdPersonBig,
    }
}
