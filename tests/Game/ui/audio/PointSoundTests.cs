/*
 * Tests sounds played at a point in the world, which borrow an AudioSource from the pool and give
 * it back when they end. The pool and the PointSoundManager are made as fields, the pool first,
 * and the Playing list finds the borrowed sources by scanning the scenes. Sound settings live in
 * the shared SoundManager, so the constructor sets full volume and Dispose restores it.
 */
using Content.Sounds;
using Game.GlobalComponent;
using Game.UI;

namespace Tests.Sound;

public sealed class PointSoundTests : WorldTest
{
    readonly PoolManager pool = new SceneObject("Pools").Add(new PoolManager());
    readonly PointSoundManager sounds = SoundObjects.AddPointSounds();

    public PointSoundTests() => SoundManager.instance.SetSoundValue(1);

    static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public override void Dispose()
    {
        SoundManager.instance.GameSoundMuted = false;
        SoundManager.instance.SetSoundValue(1);
        base.Dispose();
    }

    [Fact]
    public void EveryTypeAndTheFailedQuestHaveASoundThatGoesBackToThePool()
    {
        foreach (var type in Enum.GetValues<TypeOfSound>().Except([TypeOfSound.None]))
            sounds.PlaySoundAtPoint(Vector3.One, type);
        sounds.PlaySoundAtPoint(Vector3.One, "QwestFailed");

        // Eighteen types besides None and the one named sound make 19; a new type changes this
        // number.
        Assert.Equal(19, Playing.Count(source => source.Transform.Position == Vector3.One));
        Pass(3.1f);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void WhatIsMissingIsReportedAndTakesNothingFromThePool()
    {
        // A value beyond the defined types, to reach the branch for an unknown one.
        sounds.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Mech + 100);
        sounds.PlaySoundAtPoint(Vector3.Zero, "Trombone");
        sounds.PlayCustomClipAtPoint(Vector3.Zero, clip: null);

        // The null clip adds no entry: it is ignored silently, while the unknown type and name are
        // logged.
        Assert.Equal(["error: Wrong type", "error: Wrong sound name"], Logged);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void TheLaterOfTwoNamesPlays()
    {
        // Adds a second entry under an existing name; its clip and volume both win over the
        // earlier entry's.
        sounds.AudioClips.Add(new() { name = "QwestFailed", clip = HeroSounds.Jump, volume = 0.3f });
        sounds.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
        Assert.Equal([(HeroSounds.Jump, 0.3f)], Playing.Select(source => (source.Clip, source.Volume)));
    }

    [Fact]
    public void ADinUsesEveryTakeAndDoesNotBurstThePool()
    {
        for (int i = 0; i < 150; i++)
            sounds.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Explosion);
        // The 150 calls must between them use all the explosion clips, and must get through
        // without the pool failing.
        Assert.Equal(ImpactSounds.Explosions.Length, Playing.DistinctBy(source => source.Clip).Count());
    }

    [Fact]
    public void APauseSilencesNewSoundsAndLeavesTheVolumeAsItWas()
    {
        SoundManager.instance.SetSoundValue(0.5f);
        // The last round, unmuted again, shows that silence while muted did not alter the stored
        // volume.
        foreach (bool isPaused in new[] { false, true, false })
        {
            SoundManager.instance.GameSoundMuted = isPaused;
            sounds.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.hit);
            Assert.Equal(isPaused ? 0 : 0.5f, Assert.Single(Playing).Volume);
            // Lets the sound finish, so that Assert.Single finds just the new one in the next
            // round.
            Pass(1);
        }
    }
}
