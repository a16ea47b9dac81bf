/*
 * Keeps whether a button is held and the frames of its last press and release. Down and up compare
 * those with the current frame, so they lapse by themselves in the next one.
 */
namespace Game;

public static partial class TrelvinManager
{
    public sealed class VirtualButton(string name)
    {
        /// <summary>
        /// A negative frame keeps a new button from reading as just pressed or released.
        /// </summary>
        const long Never = -5;

        long lastPressedFrame = Never, releasedFrame = Never;

        public string name { get; } = name;
        public bool GetButton { get; private set; }
        public bool GetButtonDown => lastPressedFrame == Time.FrameCount;
        public bool GetButtonUp => releasedFrame == Time.FrameCount;

        public void Pressed()
        {
            // A repeated press while held keeps the first frame, so GetButtonDown does not come
            // true again.
            if (!GetButton)
                (GetButton, lastPressedFrame) = (true, Time.FrameCount);
        }

        public void Released() => (GetButton, releasedFrame) = (false, Time.FrameCount);

        public void Remove() => UnRegisterVirtualButton(name);
    }
}
