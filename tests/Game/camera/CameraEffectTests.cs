/*
 * Plays camera effects on the rig and compares the view before, during and after them. Effects
 * come from the EffectManager singleton, and time moves only through Pass, so a test can stop at a
 * chosen part of an effect's length.
 */
using Game.Character.CameraEffects;
using Type = Game.Character.CameraEffects.Type;

namespace Tests.Cameras;

public sealed class CameraEffectTests : RigTest
{
    static EffectManager Effects => EffectManager.Instance;

    /// <summary>
    /// Null stands for Fall, which the test creates by its class instead of by a Type value.
    /// </summary>
    public static TheoryData<Type?> Kinds => [null, .. Enum.GetValues<Type>().Cast<Type?>()];

    [Theory, MemberData(nameof(Kinds))]
    public void EffectMovesTheViewStandsStillWhilePausedAndLeavesNoTrace(Type? kind)
    {
        var effect = kind is { } numbered ? Effects.Create(numbered)! : Effects.Create<Fall>();
        (effect as Fall)?.ImpactVelocity = 12;
        var rest = Seen();
        effect.Play();
        Pass(effect.Length / 3);
        var playing = Seen();
        Assert.InRange(Vector3.Distance(rest, playing), 1e-4f, 3);

        Time.Scale = 0;
        Pass(1);
        AssertNear(playing, Seen(), 0.005f);

        Time.Scale = 1;
        Pass(effect.Length + 1);
        Assert.False(effect.Playing);
        AssertNear(rest, Seen(), 0.03f);

        // A point ten units ahead shifts when the camera moves and also when it only turns.
        static Vector3 Seen() => View.Position + View.Forward * 10;
    }

    [Fact]
    public void KickThatOnlyRisesEndsAtItsAngle()
    {
        float before = Pitch;
        // A rise as long as the whole effect leaves no time to fall back, so the view stays 4
        // degrees off.
        var kick = Effects.Create<FireKick>();
        (kick.KickTime, kick.KickAngle) = (kick.Length, 4);
        kick.Play();
        Pass(1);

        Assert.Equal(before - 4, Pitch, 0.05f);
    }

    [Fact]
    public void LoopPlaysUntilItIsStopped()
    {
        var shake = Effects.Create<SprintShake>();
        shake.Loop = true;
        shake.Play();
        Pass(3 * shake.Length);
        // Create hands back the shake that is already playing; a fresh one would not be.
        Assert.True(Effects.Create(Type.SprintShake)!.Playing);

        Effects.StopAll();
        Assert.False(shake.Playing);
    }
}
