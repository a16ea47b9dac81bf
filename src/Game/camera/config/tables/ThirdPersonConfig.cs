/*
 * Defines Default and twelve copies of it, then adjusts some of them. Define must come first,
 * because SetFloat ignores a mode or row that does not exist yet.
 */
using static Game.Character.Rows;

namespace Game.Character;

public class ThirdPersonConfig : Config
{
    static readonly string[] OtherModes =
    [
        "Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", "WallClimb", "BigFoot", "MechSpider",
        "SuperFly", "SuperFlySprint", "SuperFlyNearWalls", "Cabin",
    ];

    protected override void DefineTables()
    {
        Define(OtherModes, [.. Following, DefaultYRotation, AutoYRotation, DeadZone, Orthographic]);
        // Nine modes get 0; Default, Crouch, Sprint and Ragdoll keep the shared 1.
        foreach (string mode in OtherModes.Except(["Crouch", "Sprint", "Ragdoll"]))
            SetFloat(mode, "FollowCoef", 0);
        // Both aiming modes narrow the view from 60 to 40.
        SetFloat("Aim", "FOV", 40);
        SetFloat("MeleeAim", "FOV", 40);
        // Pitch is held to 50 either way instead of 80.
        SetFloat("SuperFlyNearWalls", "RotationYMax", 50);
        SetFloat("SuperFlyNearWalls", "RotationYMin", -50);
    }
}
