namespace Tests.Animation;

/// <summary>A model with a cart that clips slide along x, and a flag on the cart, so that a pose reads as a number.</summary>
public abstract class AnimatorTest : WorldTest
{
    protected static readonly Skeleton Rig = new(("cart", null, Vector3.Zero), ("flag", "cart", Vector3.Zero));

    protected AnimatorTest() => Bones = Rig.Build(Model.Transform);

    protected StateMachine Machine { get; } = new(Rig);
    protected SceneObject Model { get; } = new("model");
    protected Transform[] Bones { get; }
    protected float Cart => Bones[0].LocalPosition.X;
    protected float Flag => Bones[1].LocalPosition.X;

    protected static Posture At(float x) => new Posture(Rig).Shift(0, Vector3.Right * x).Shift(1, Vector3.Right * x);

    protected static AnimationClip Hold(float x) => AnimationClip.Still("hold", At(x));

    protected static AnimationClip Slide(float seconds, bool loops = false, float speed = 0, params ClipEvent[] events) =>
        new("slide", seconds, At) { Loops = loops, Velocity = Vector3.Forward * speed, Events = events };

    protected Animator Play() => Model.Add(new Animator { Machine = Machine });
}
