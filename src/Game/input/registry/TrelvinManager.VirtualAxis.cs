namespace Game;

public static partial class TrelvinManager
{
    /// <summary>Registers itself as it is made. Once removed it still takes writes, which nobody reads.</summary>
    public sealed class VirtualAxis
    {
        public VirtualAxis(string name)
        {
            this.name = name;
            RegisterVirtualAxis(this);
        }

        public string name { get; }
        public float GetValue { get; private set; }
        public float GetValueRaw => GetValue;

        public void Update(float value) => GetValue = value;

        public void Remove() => UnRegisterVirtualAxis(name);
    }
}
