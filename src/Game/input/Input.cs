namespace Game.Character;

/// <summary>The latest value of one kind of input. The record is never replaced, so a reader may keep it.</summary>
public sealed class Input(InputType type)
{
    /// <summary>Written in this frame.</summary>
    public bool Valid;

    /// <summary>Presets leave a disabled record alone.</summary>
    public bool Enabled;

    Box? box;

    public InputType Type => type;

    /// <summary>Null until it is first written. <see cref="As"/> reads it without allocating.</summary>
    public object? Value => box?.Boxed;

    /// <summary>Throws if it was written as another type.</summary>
    public T As<T>() where T : struct => box is null ? default : ((Box<T>)box).Value;

    public void Write<T>(T value) where T : struct
    {
        ((Box<T>)(box ??= new Box<T>())).Value = value;
        Valid = true;
    }

    abstract class Box
    {
        public abstract object Boxed { get; }
    }

    sealed class Box<T> : Box where T : struct
    {
        public T Value;

        public override object Boxed => Value;
    }
}
