namespace Tests.Physical;

/// <summary>Builds the few things that physics tests are made of.</summary>
public abstract class PhysicsTest : WorldTest
{
    readonly LayerMask[] matrix = [.. Enumerable.Range(0, 32).Select(Physics.LayersMeeting)];

    public override void Dispose()
    {
        for (int layer = 0; layer < matrix.Length; layer++)
            Physics.SetLayersMeeting(layer, matrix[layer]);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Block(Vector3 centre, Vector3 size, bool trigger = false) =>
        At(centre).Add(new BoxCollider { Size = size, IsTrigger = trigger });

    protected static RigidBody Crate(Vector3 centre, float mass = 10)
    {
        var crate = At(centre);
        crate.Add<BoxCollider>();
        return crate.Add(new RigidBody { Mass = mass });
    }

    protected static RigidBody Walker(Vector3 feet)
    {
        var walker = At(feet);
        walker.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0), Material = PhysicsMaterial.Slippery });
        return walker.Add(new RigidBody { Mass = 75, Constraints = Freeze.Rotation });
    }

    /// <summary>A strip of unwelded triangles whose cross-section runs through these (z, y) points.</summary>
    protected static MeshCollider Ground(params (float Z, float Y)[] profile)
    {
        const float HalfWidth = 600;
        List<Vector3> corners = [];
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            foreach (var (left, right) in new[] { (-HalfWidth, -3f), (-3f, 0.4f), (0.4f, HalfWidth) })
            {
                Vector3 a = new(left, from.Y, from.Z), b = new(left, to.Y, to.Z);
                Vector3 c = new(right, to.Y, to.Z), d = new(right, from.Y, from.Z);
                corners.AddRange([a, b, c, a, c, d]);
            }
        }
        var mesh = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [.. Enumerable.Range(0, corners.Count)]);
        return At(default).Add(new MeshCollider { Mesh = mesh });
    }

    protected static MeshCollider LevelGround() => Ground((-600, 0), (-5, 0), (0, 0), (5, 0), (10, 0), (20, 0), (2000, 0));

    protected static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public List<Contact> Impacts { get; } = [];
        public int Stays { get; private set; }
        public Action? Reaction { get; init; }

        protected override void OnContactEnter(in Contact contact)
        {
            Impacts.Add(contact);
            Hear("touch");
        }

        protected override void OnContactStay(in Contact contact) => Stays++;

        protected override void OnContactLeave(in Contact contact) => Hear("part");

        protected override void OnTriggerEnter(Collider other) => Hear("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerLeave(Collider other) => Hear("leave");

        void Hear(string what)
        {
            Heard.Add(what);
            Reaction?.Invoke();
        }
    }
}
