/*
 * Checks how a cutscene manager moves through its frames and reports its end. Sequence and Step
 * put the manager and its steps on one object, and Init starts the play with two callbacks, one
 * for a normal end and one for a forced end. The steps never finish by themselves, so a frame is
 * left either by EndScene or by running out of time.
 */
using Game.GlobalComponent.Cutscenes;

namespace Tests;

public sealed class CutsceneTests : WorldTest
{
    readonly SceneObject holder = new("Cutscene");

    CutsceneManager Sequence(params CutsceneManager.Frame[] frames) => holder.Add(new CutsceneManager { Scenes = frames });

    Hold Step(bool isMain = false) => holder.Add(new Hold { IsMainAction = isMain });

    [Fact]
    public void AMainStepEndsItsFrameAndTheLastFrameEndsTheSequenceOnce()
    {
        var (main, other, last) = (Step(isMain: true), Step(), Step());
        var sequence = Sequence(new() { Scenes = [main, other], EndMainAction = true }, new() { Scenes = [last] });
        var (ends, forced) = (0, 0);
        sequence.Init(() => ends++, () => forced++);

        main.EndScene(true);
        // Ending the main step also stops the other one, which was still playing, and the second
        // frame starts.
        Assert.Equal((1, false, true), (sequence.CurrentIndex(), other.IsPlaying, last.IsPlaying));
        last.EndScene(true);
        // The sequence is already over, so the repeated call must not run the end callback again.
        last.EndScene(true);
        Assert.Equal((1, 0, false), (ends, forced, sequence.Inited));
    }

    [Fact]
    public void AFrameThatRunsOutOfTimeAbortsTheWholeSequence()
    {
        var (stuck, next) = (Step(), Step());
        var sequence = Sequence(new() { Scenes = [stuck], Time = 1 }, new() { Scenes = [next] });
        var (ends, forced) = (0, 0);
        sequence.Init(() => ends++, () => forced++);

        Pass(1.1f);
        // After 1.1 seconds the limit of 1 has passed: the forced callback runs in place of the
        // normal one, and the next frame is not started.
        Assert.Equal((0, 1, false, false), (ends, forced, stuck.IsPlaying, next.IsPlaying));
    }

    /// <summary>Plays until it is told to stop.</summary>
    sealed class Hold : Cutscene;
}
