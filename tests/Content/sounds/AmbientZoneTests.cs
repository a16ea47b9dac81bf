/*
 * Checks how ambient sound zones start, fade, sink under one another and stop as the hero moves
 * about. Zone builds a sphere or box with its loops, StandAt moves the hero, Pass lets game time
 * run, and the volumes of the sources are read afterwards. The sound settings are shared through
 * SoundManager, so the constructor and Dispose set them back around each test.
 */
using Content.Sounds;
using Game.UI;
using static Game.UI.AmbientSoundPoint;

namespace Tests.Sound;

public sealed class AmbientZoneTests : HeroTest
{
    const float Low = 0.1f, High = 0.8f;

    public AmbientZoneTests() => SoundManager.instance.SetSoundValue(1);

    public override void Dispose()
    {
        SoundManager.instance.GameSoundMuted = false;
        SoundManager.instance.SetSoundValue(1);
        base.Dispose();
    }

    [Fact]
    public void ASphereStartsLowAtItsEdgeRisesInsideAndStopsAtOnceBeyondIt()
    {
        var zone = Zone(ZoneType.Sphere, at: Vector3.Forward * 40, loops: 2);
        Pass(1.1f);
        Assert.False(zone.IsPlaing);

        // The centre is 40 m ahead, so this spot is 9.5 m from it and the loops stay at their
        // lowest volume. At 38 m only 2 m remain, and they rise.
        StandAt(Vector3.Forward * 30.5f);
        Pass(0.6f);
        Assert.True(zone.IsPlaing);
        Pass(4);
        Assert.All(Sources(zone), source => Assert.Equal(Low, source.Volume, 0.001f));

        StandAt(Vector3.Forward * 38);
        Pass(6);
        Assert.All(Sources(zone), source => Assert.InRange(source.Volume, 0.5f, High));

        StandAt(Vector3.Zero);
        Pass(0.6f);
        Assert.All(Sources(zone), source => Assert.False(source.IsPlaying));
    }

    [Fact]
    public void AZonePlayingInsideAnotherSinksTheOuterOne()
    {
        var outer = Zone(ZoneType.Box, at: Vector3.Zero, loops: 1);
        // The box reaches 100 m each way from the origin, so a point 60 m ahead lies in both
        // zones. The inner one plays while the outer drops close to its minimum.
        var inner = Zone(ZoneType.Sphere, at: Vector3.Forward * 60, loops: 1, inside: outer);
        Pass(8);
        var traffic = Sources(outer)[0];
        Assert.True(traffic.Volume > 0.5f);

        StandAt(Vector3.Forward * 60);
        Pass(10);
        Assert.True(inner.IsPlaing);
        Assert.InRange(traffic.Volume, Low, 0.2f);
    }

    /// <summary>Coming back while a box fades out picks the loops up where they are, instead of letting them be stopped.</summary>
    [Fact]
    public void LeavingABoxFadesItOutAndComingBackPicksItUp()
    {
        var zone = Zone(ZoneType.Box, at: Vector3.Zero, loops: 2);
        Pass(8);
        Assert.True(zone.BoxTrigger!.Enabled);

        // This is 40 m past the box's edge. The zone no longer counts as playing, but its loops
        // are still sounding while they fade.
        StandAt(Vector3.Forward * 140);
        Pass(1);
        Assert.False(zone.IsPlaing);
        Assert.All(Sources(zone), source => Assert.True(source.IsPlaying && source.Volume > Low));

        float into = Sources(zone)[0].Position;
        StandAt(Vector3.Zero);
        Tick(2);
        // A later position shows that the loop carried on and was not restarted. The long wait
        // after it catches a leftover fade that would still stop the sources.
        Assert.True(Sources(zone)[0].Position > into);
        Pass(15);
        Assert.True(zone.IsPlaing);
        Assert.All(Sources(zone), source => Assert.True(source.IsPlaying && source.Volume > 0.5f));

        StandAt(Vector3.Forward * 140);
        Pass(20);
        Assert.All(Sources(zone), source => Assert.False(source.IsPlaying));

        // Its volume is switched on only within the mean of its sides and 20 m more.
        StandAt(Vector3.Forward * 201);
        // The sides 200, 60 and 200 average about 153, and 20 more makes 173, so 201 m is outside
        // that range while 140 m was within it.
        Pass(1);
        Assert.False(zone.BoxTrigger.Enabled);
    }

    /// <summary>The listener already hears the effects volume, which must not be multiplied in a second time.</summary>
    [Fact]
    public void APauseSilencesTheLoopsAndTheVolumeAfterItIsTheSettingItself()
    {
        SoundManager.instance.SetSoundValue(0.5f);
        var zone = Zone(ZoneType.Box, at: Vector3.Zero, loops: 2);
        Pass(3);

        SoundManager.instance.GameSoundMuted = true;
        Tick();
        Assert.All(Sources(zone), source => Assert.Equal(0, source.Volume));

        SoundManager.instance.GameSoundMuted = false;
        Tick();
        // With the setting at 0.5, a point at 0.4 must give a source volume of 0.2; applying the
        // setting twice would give 0.1.
        Assert.All(zone.AmbientPoints, point => Assert.Equal(point.CurrentVolume * 0.5f, point.Source!.Volume, 0.0001f));
    }

    static AmbientSoundPoint Zone(ZoneType shape, Vector3 at, int loops, AmbientSoundPoint? inside = null)
    {
        var zone = inside?.Object.AddChild("Inner", at) ?? new SceneObject("Zone");
        zone.Transform.Position = at;
        // Only an outer zone gets the child named by PointsParetName; an inner one is itself a
        // child of the outer zone.
        if (inside is null)
            zone.AddChild(PointsParetName);
        return zone.Add(new AmbientSoundPoint
        {
            CurrZoneType = shape,
            BoxRect = new(200, 60, 200),
            AudioPointTemplate = new("Loop", root => root.Add(new AudioSource { Loop = true })),
            AmbientPoints = [.. Enumerable.Range(0, loops).Select(i => new AmbientPoint
            {
                AmbientSound = i == 0 ? AmbientSounds.Surf : AmbientSounds.ParkBirds,
                MinVolume = Low,
                MaxVolume = High - i * 0.1f,
            })],
        });
    }

    static List<AudioSource> Sources(AmbientSoundPoint zone) => [.. zone.AmbientPoints.Select(point => point.Source!)];

    static void StandAt(Vector3 position) => Hero.Transform.Position = position;
}
