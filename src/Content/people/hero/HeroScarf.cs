using Game.Character;
using Game.Effects;
using Game.Shop;
using Game.Vehicle;

namespace Content.People;

/// <summary>The hero's long scarf. Its two tails have bones of their own, and show which way the wind blows.</summary>
public static class HeroScarf
{
    const int Links = 7;

    // One from behind each shoulder, like a swallow's tail, which leaves the emblem between them in view.
    static readonly Tail[] Tails = [new(new(-0.115f, 1.475f, -0.14f), 0.13f), new(new(0.115f, 1.475f, -0.14f), 0.11f)];

    public static IEnumerable<Matrix4x4> BindPoses =>
        Tails.SelectMany(tail => Enumerable.Range(0, Links).Select(link => Matrix4x4.CreateTranslation(-tail.JointAt(link))));

    /// <summary>
    /// Where the tails hang from on a bicycle, from where they do on foot: further back, so that over a rider's bent back
    /// they fall clear of the saddle and the back wheel.
    /// </summary>
    static readonly Vector3 OnBicycle = new(0, 0.02f, -0.07f);

    /// <summary>For the player's own body alone, since the fixer follows the player's ride.</summary>
    public static void MoveClearOfBicycles(Transform chest)
    {
        foreach (var (index, _) in Tails.Index())
        {
            var root = chest.Find($"scarf.{index}")!;
            root.Object.Add(new CloakPositionFixer { LocalPositionOnBike = root.LocalPosition + OnBicycle });
        }
    }

    public static List<Transform> AddBones(Transform chest)
    {
        List<Transform> bones = [];
        foreach (var (index, tail) in Tails.Index())
        {
            var root = chest.Object.AddChild($"scarf.{index}", tail.Root - HumanSkeleton.RestOf(HumanBone.Chest));
            for (int link = 0; link < Links; link++)
                bones.Add(root.AddChild($"scarf.{index}.{link}", tail.JointAt(link) - tail.Root).Transform);
            root.Add(new Ribbon
            {
                LinkLength = tail.LinkLength,
                Breeze = new(Maths.Sign(tail.Root.X) * 0.55f, 0, -0.45f),
                Phase = 2 * index,
                IsGathered = () => root.GetInParents<DrivableVehicle>()?.GetVehicleType() == VehicleType.Car,
            });
            root.Add<CloakResetter>();
        }
        return bones;
    }

    public static void Sew(Tailor tailor)
    {
        var wrap = new Hull(14, new(1.475f, 0.1f, 0.092f, -0.112f), new(1.505f, 0.112f, 0.098f, -0.125f), new(1.53f, 0.09f, 0.078f, -0.104f),
            new(1.555f, 0.094f, 0.08f, -0.106f), new(1.578f, 0.06f, 0.05f, -0.075f));
        var tilt = Quaternion.Euler(12, 0, 0);
        var pivot = Vector3.Up * 1.52f;
        var folds = wrap.Whole.Shaded(point => Maths.Lerp(0.8f, 1, MathF.Abs(point.Y - 1.53f) / 0.025f));
        tailor.OnTrunk(folds.Placed(new(pivot - tilt * pivot, tilt, Vector3.One)), HeroCostume.Amber);
        foreach (var (index, tail) in Tails.Index())
            SewTail(tailor, tail, firstBone: HumanSkeleton.BindPoses.Length + index * Links);
    }

    static void SewTail(Tailor tailor, Tail tail, int firstBone)
    {
        Section Slice(float links, float halfWidth) =>
            new(tail.JointAt(links).Y, halfWidth, tail.Root.Z + 0.006f, tail.Root.Z - 0.006f, tail.Root.X, Squareness: 5);

        BoneWeight Follow(Vector3 point)
        {
            // Each bone has the middle of its link to itself, and shares the joints with its neighbours.
            float along = (tail.Root.Y - point.Y) / tail.LinkLength - 0.5f;
            int link = Math.Min((int)along, Links - 2);
            return along < 0
                ? new((byte)HumanBone.Chest)
                : new((byte)(firstBone + link), (byte)(firstBone + link + 1), Maths.Clamp01(along - link));
        }

        float outwards = Maths.Sign(tail.Root.X);
        var tip = Slice(Links + 0.3f, 0.002f) with { X = tail.Root.X + outwards * 0.075f };
        var slices = Enumerable.Range(0, Links).Reverse().Select(link => Slice(link, 0.038f + 0.004f * link));
        var cloth = new Hull(8, [tip, .. slices, new(1.53f, 0.03f, -0.07f, -0.1f, tail.Root.X * 0.45f)]).Whole;

        // The end is cut on the slant, like a flight feather, and banded to match.
        float AboveBand(Vector3 point) => point.Y - tail.JointAt(Links - 1.3f).Y + outwards * (point.X - tail.Root.X) * 0.6f;
        tailor.Sew(SkinSlot.Body, cloth.Where(point => AboveBand(point) - 0.035f), HeroCostume.Amber, Follow);
        tailor.Sew(SkinSlot.Body, cloth.Between(AboveBand, 0, 0.035f), HeroCostume.Cloud, Follow);
        tailor.Sew(SkinSlot.Body, cloth.Where(point => -AboveBand(point)), HeroCostume.Ember, Follow);
    }

    sealed record Tail(Vector3 Root, float LinkLength)
    {
        public Vector3 JointAt(float links) => Root + Vector3.Down * (links * LinkLength);
    }
}
