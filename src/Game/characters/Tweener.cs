/*
 * Keeps a list of running tweens and advances them in the physics step until their time is up.
 * MoveTo and RotateTo record the starting pose when called and add a tween; Advance works out the
 * progress, and the subclass's Update applies it. Tweens on one object do not cancel each other,
 * so the one added last writes last.
 */
using Game.Character.Utils;

namespace Game.Character;

/// <summary>Moves and turns objects evenly over a time, in the physics step.</summary>
public sealed class Tweener : Manager<Tweener>
{
    readonly List<Tween> tweens = [];

    public delegate void OnFinish();

    public static new Tweener Instance => Current ?? CameraInstance.CreateInstance<Tweener>(nameof(Tweener));

    public void MoveTo(Transform moved, Vector3 targetPos, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenPos(moved, time, onFinish, moved.Position, targetPos));

    public void RotateTo(Transform turned, Quaternion targetRot, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenRot(turned, time, onFinish, turned.Rotation, targetRot));

    protected override void OnPhysicsStep()
    {
        // A callback may start a new tween, which waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        // Removal waits until the loop is over, so that the indices stay valid while it runs.
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    abstract class Tween(Transform subject, float time, OnFinish? callback)
    {
        float timeout;

        public bool IsOver { get; private set; }

        public void Advance()
        {
            timeout += Time.Delta;

            // Steps of 0.02 s add up to a hair less than they should.
            IsOver = !subject.Exists() || timeout >= time - 1e-4f;
            // A subject that is gone ends the tween without its callback.
            if (!subject.Exists())
                return;

            // The last step uses exactly 1, which lands on the target and avoids dividing by a
            // time of 0. With steps of 0.02 s, a tween of 0.1 s goes through 0.2, 0.4, 0.6, 0.8
            // and 1.
            Update(subject, IsOver ? 1 : timeout / time);
            if (IsOver)
                callback?.Invoke();
        }

        protected abstract void Update(Transform subject, float progress);
    }

    sealed class TweenPos(Transform subject, float time, OnFinish? callback, Vector3 startPos, Vector3 targetPos) : Tween(subject, time, callback)
    {
        protected override void Update(Transform subject, float progress) => subject.Position = Maths.Lerp(startPos, targetPos, progress);
    }

    sealed class TweenRot(Transform subject, float time, OnFinish? callback, Quaternion startRot, Quaternion targetRot)
        : Tween(subject, time, callback)
    {
        protected override void Update(Transform subject, float progress) => subject.Rotation = Maths.Slerp(startRot, targetRot, progress);
    }
}
