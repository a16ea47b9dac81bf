/*
 * Changes number and vector parameters of a camera configuration gradually. Each SmoothParam
 * overload queues a tween with its start, end and duration; AdvanceTweens, run from the event's
 * OnFrame, counts the queue down, writes blended values and drops what has run out. Configuration,
 * mode and key are fixed on queuing, so a later mode switch does not redirect the writes.
 */
using Game.Character.Utils;

namespace Game.Character.Events;

// Smooth changes of a parameter, written into the configuration that the event found on entering.
public sealed partial class CameraEvent
{
    public abstract class ITween
    {
        public required Config config;
        public required string mode, key;

        /// <summary>Seconds for the whole change, and those left of it.</summary>
        public float time, timeout;

        public abstract void Interpolate(float t);
    }

    public sealed class FloatTween : ITween
    {
        public float t0, t1;

        public override void Interpolate(float t) => config.SetFloat(mode, key, Interpolation.LerpS(t0, t1, t));
    }

    public sealed class Vector2Tween : ITween
    {
        public Vector2 t0, t1;

        public override void Interpolate(float t) => config.SetVector2(mode, key, Interpolation.LerpS(t0, t1, t));
    }

    public sealed class Vector3Tween : ITween
    {
        public Vector3 t0, t1;

        public override void Interpolate(float t) => config.SetVector3(mode, key, Interpolation.LerpS(t0, t1, t));
    }

    /// <summary>
    /// Only queues: nothing is written until the next AdvanceTweens, and a change already running
    /// for the same key stays in the list.
    /// </summary>
    public void SmoothParam(Config config, string mode, string key, float t0, float t1, float time) =>
        tweens.Add(new FloatTween { config = config, mode = mode, key = key, t0 = t0, t1 = t1, time = time, timeout = time });

    public void SmoothParam(Config config, string mode, string key, Vector2 t0, Vector2 t1, float time) =>
        tweens.Add(new Vector2Tween { config = config, mode = mode, key = key, t0 = t0, t1 = t1, time = time, timeout = time });

    public void SmoothParam(Config config, string mode, string key, Vector3 t0, Vector3 t1, float time) =>
        tweens.Add(new Vector3Tween { config = config, mode = mode, key = key, t0 = t0, t1 = t1, time = time, timeout = time });

    void AdvanceTweens()
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.timeout -= Time.Delta;
            // The share done, from 0 to 1: with time 2 and timeout 0.5 it is 0.75. Clamping turns
            // an overshot, negative timeout into exactly 1.
            tween.Interpolate(1 - Maths.Clamp01(tween.timeout / tween.time));
            // Tested after the write, so the last step at 1 is applied before the tween goes.
            if (tween.timeout < 0)
            {
                // The ones after it go on from the next frame.
                tweens.RemoveAt(i);
                return;
            }
        }
    }
}
