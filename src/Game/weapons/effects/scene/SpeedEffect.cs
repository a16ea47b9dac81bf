using Game.Character;

namespace Game.Effects;

/// <summary>
/// Speed lines. They stand in a ring in front of the camera, too near to be in the picture, and are pushed away into it as
/// the player gets faster.
/// </summary>
public sealed class SpeedEffect : Component
{
    public List<Transform> lines = [];

    /// <summary>Where this object stands at rest and at full speed, and how far ahead of it the lines are.</summary>
    public float minZPos = -8, maxZPos = -4, lineLocalZPos = 10;

    /// <summary>How much each line shakes to and fro, and by how many degrees the ring does.</summary>
    public float deltaZ = 0.5f, deltaRot = 0.5f;

    /// <summary>In m/s.</summary>
    public float velocityForEnableEffect = 5, velocityForMaxEffect = 20;

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        var body = PlayerManager.Instance.Player.rigidbody;
        float speed = body.Object.IsActive ? body.Velocity.Length() : 0;
        float strength = Maths.InverseLerp(velocityForEnableEffect, velocityForMaxEffect, speed);
        Transform.LocalPosition = Transform.LocalPosition with { Z = Maths.Lerp(minZPos, maxZPos, strength) };
        if (strength > 0)
            Transform.LocalEulerAngles = new(0, 0, Dice.Shared.Range(-deltaRot, deltaRot));

        foreach (var line in lines)
        {
            // A very wide window would see them even at rest.
            line.Object.SetActive(strength > 0);
            if (strength > 0)
                line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + Dice.Shared.Range(-deltaZ, deltaZ) };
        }
    }
}
