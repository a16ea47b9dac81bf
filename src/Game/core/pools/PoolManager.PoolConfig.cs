namespace Game.GlobalComponent;

public sealed partial class PoolManager
{
    /// <summary>One template's pool.</summary>
    public sealed class PoolConfig(Template prefab, int initialCount, SceneObject wrapper)
    {
        public const int DefaultInitialCount = 2;

        /// <summary>The pool does not grow beyond this many copies.</summary>
        public int MaximumCount = 100;

        public Template Prefab { get; } = prefab;
        public int InitialCount { get; } = initialCount;

        /// <summary>The parent of the vacant copies.</summary>
        public SceneObject Wrapper { get; } = wrapper;

        /// <summary>Taken from the template, so a component that a user adds to a copy hears nothing from the pool.</summary>
        public IReadOnlyList<Type> InitableComponents { get; } =
            [.. prefab.Prototype.GetAll<IInitable>().Select(part => part.GetType()).Distinct()];

        public int ItemsInUse { get; internal set; }

        internal List<SceneObject> VacantObjects { get; } = [];
        internal bool IsFull => ItemsInUse + VacantObjects.Count >= MaximumCount;

        internal void ForEachInitable(SceneObject item, Action<IInitable> call)
        {
            using var parts = Scratch<IInitable>.Rent();
            item.GetAll(parts.List);
            for (int i = 0; i < InitableComponents.Count; i++)
            {
                foreach (var part in parts.List)
                {
                    if (part.GetType() == InitableComponents[i])
                        call(part);
                }
            }
        }
    }
}
