/*
 * Tests the car radio, which plays its stations through the AudioSource of the background music.
 * The field initialiser creates that source before the constructor builds the radio with three
 * stations and turns it on. The tests then move the playback position and the clock, and look at
 * which clip the shared source holds.
 */
using Content.Sounds;
using Game;
using Game.UI;

namespace Tests.Sound;

public sealed class RadioTests : WorldTest
{
    const float TrackSeconds = 30;

    readonly RadioManager radio;
    readonly AudioSource source = SoundObjects.AddBackgroundMusic().GetAudioSource();

    public RadioTests()
    {
        // The object itself is discarded; it is constructed for its effect, before the radio
        // exists.
        _ = new TrelvinManager.VirtualAxis(RadioManager.AxisName);
        radio = new SceneObject("Radio").Add(new RadioManager { Stations = [Station("A"), Station("B"), Station("C")] });
        Tick();
        radio.EnableRadio();
    }

    /// <summary>
    /// Tracks last 30 seconds. Leaving at 5 and returning 10 later lands at 15 on the same track;
    /// 24 later would be 29, too near the end, so another track plays.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(24, false)]
    public void A_station_plays_on_unheard_until_its_track_is_nearly_over(float away, bool isSameTrack)
    {
        var track = source.Clip;
        source.Position = 5;
        radio.NextStation();
        Pass(away);
        radio.PrevStation();

        Assert.True(source.IsPlaying);
        Assert.Equal(isSameTrack, source.Clip == track);
        if (isSameTrack)
            Assert.Equal(5 + away, source.Position, 0.05f);
    }

    [Fact]
    public void The_next_track_follows_from_its_start_but_not_because_of_a_pause()
    {
        var track = source.Clip;
        source.Position = TrackSeconds - 1;
        radio.SetRadioMuteStatus(true);
        Pass(2);
        // Two muted seconds would have carried the track past its end, so the unchanged clip shows
        // that muting holds its position.
        Assert.Equal((track, 0), (source.Clip, source.Volume));

        radio.SetRadioMuteStatus(false);
        Pass(2);
        Assert.NotSame(track, source.Clip);
        // Of the two seconds, one finishes the old track and the other is the new track's first.
        Assert.Equal(1, source.Position, 0.1f);
    }

    [Fact]
    public void A_timed_quest_keeps_the_music_to_itself()
    {
        BackgroundMusic.Instance.PlayTimeQuestClip();
        radio.EnableRadio();
        radio.DisableRadio();
        Tick();
        Assert.Equal((TimedQuestTune.Clip, true), (source.Clip, source.IsPlaying));

        BackgroundMusic.Instance.StopTimeQuestClip();
        Assert.False(source.IsPlaying);
        radio.EnableRadio();
        // The loop flag has to be off again, since a looping track would never end and give way to
        // the next.
        Assert.Equal((true, false), (source.IsPlaying, source.Loop));
    }

    static RadioManager.RadioStation Station(string name) =>
        new() { Name = name, AudioClips = [new($"{name}1", TrackSeconds, _ => { }), new($"{name}2", TrackSeconds, _ => { })] };
}
