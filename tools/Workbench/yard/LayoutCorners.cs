using Content;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Workbench;

/// <summary>
/// Two corners of the yard for the tools with which a place is laid out: a small road network whose nodes are linked by
/// hand, and a row of parking spots whose respawners show, as models, what each will keep. Each corner's panel shows while
/// the hero stands in it.
/// </summary>
static class LayoutCorners
{
    /// <summary>In metres: how near its middle the hero must stand for a corner's panel to show.</summary>
    const float Reach = 10;

    public static readonly Vector3 RoadsCorner = new(20, 0, -18), ParkingRow = new(-25, 0, 17);

    /// <summary>Under the cheats, at the top right.</summary>
    public static Vector2 Panel => new(Screen.Width - 190, 230);

    /// <summary>Around the middle of the road corner, as right and ahead of it. The first three are linked both ways in a line.</summary>
    static readonly Vector3[] NodeSpots = [new(-6, 0, -5), new(-6, 0, 5), new(2, 0, 7), new(4, 0, -1), new(-1, 0, -7)];

    /// <summary>Along the west wall, facing into the yard. The last has no respawner of its own.</summary>
    static readonly float[] ParkingSpots = [-4, 0, 4];

    static readonly Mesh Post = MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Colour.White, gloss: 0.3f).Cylinder(Vector3.Zero, Vector3.Up * 1.2f, 0.12f, sides: 10);
        mesh.Paint(Colour.White, gloss: 0.3f).Cylinder(Vector3.Zero, Vector3.Up * 0.04f, 0.6f, sides: 20);
    });

    static readonly Mesh Beam = MeshBuilder.Make(mesh => mesh.Paint(Colour.White).Box(Vector3.Forward * 0.5f, Vector3.One));

    public static void Place(SceneObject yard)
    {
        PlaceRoads(yard);
        PlaceParking(yard);
    }

    static void PlaceRoads(SceneObject yard)
    {
        var roads = yard.AddChild(Node.VehicleParent, RoadsCorner);
        var nodes = NodeSpots.Select((spot, i) =>
        {
            var node = roads.AddChild($"Node {(char)('A' + i)}", spot).Add<Node>();
            node.Object.Add(new MeshRenderer { Mesh = Post });
            return node;
        }).ToArray();
        for (int i = 1; i < 3; i++)
        {
            nodes[i - 1].NodeLinks.Add(new() { Link = nodes[i] });
            nodes[i].NodeLinks.Add(new() { Link = nodes[i - 1] });
        }
        roads.Add(new NodeLinking { Nodes = nodes, Tool = roads.Add<TrafficNodeClick>(), Links = roads.AddChild("Links") });
    }

    static void PlaceParking(SceneObject yard)
    {
        var row = yard.AddChild("ParkingRow", ParkingRow);
        Template[] kept = [Cars.Of(VehicleList.Taxi), Motorcycles.Of(VehicleList.MotoCrosser)];
        var holders = ParkingSpots.Select((ahead, i) =>
        {
            var spot = row.AddChild($"Spot {i + 1}", Vector3.Forward * ahead);
            spot.Transform.Rotation = Quaternion.Euler(0, 90, 0);

            // Switched off, as while the place is being laid out, so that they keep nothing yet.
            if (i < kept.Length)
                spot.Add(new ObjectRespawnerEnity { ObjectPrefab = kept[i], Enabled = false });
            return spot.Transform;
        }).ToArray();
        row.Add(new ParkingSetUp { Tool = row.Add(new RespawnerSetuper { Prefab = Bicycles.Bike, Holders = holders }) });
    }

    static bool HeroIsNear(Vector3 middle) =>
        PlayerManager.Current?.Player is { } hero && Vector3.Distance(hero.Transform.Position, middle) < Reach;

    /// <summary>The buttons of a corner's tool, with a line above them that says what they will act on.</summary>
    abstract class CornerPanel : Component
    {
        readonly OverlayWindow panel = new();

        protected abstract string Title { get; }
        protected abstract Vector3 Middle { get; }
        protected abstract (string Caption, Action Do)[] Buttons { get; }
        protected abstract string Status { get; }

        protected override void OnOverlay()
        {
            if (!HeroIsNear(Middle))
                return;

            var buttons = Buttons;
            float height = OverlayWindow.RowHeight + 8 + (buttons.Length + 1) * (OverlayWindow.RowHeight + 4);
            panel.Begin(new(Panel.X, Panel.Y, 180, height), Title);
            Overlay.Label(panel.Row(), Status, alignment: new(0.5f, 0.5f));
            foreach (var (caption, action) in buttons)
            {
                if (Overlay.Button(panel.Row(), caption))
                    action();
            }
        }
    }

    /// <summary>
    /// Picks the node nearest the hero as the source or the other end of a new link, links them and drops the last link.
    /// Nodes show yellow, the source green and the other end blue; each link lies on the ground on the right of its way.
    /// </summary>
    sealed class NodeLinking : CornerPanel
    {
        const float WayOffset = 0.35f;

        static readonly Colour Unpicked = Palette.CabYellow, Source = Palette.Leaf, Linked = Palette.Blue;

        public required Node[] Nodes;
        public required TrafficNodeClick Tool;
        public required SceneObject Links;

        (string, Action)[]? buttons;

        protected override string Title => "Road nodes";
        protected override Vector3 Middle => RoadsCorner;

        protected override (string Caption, Action Do)[] Buttons => buttons ??=
        [
            ("Pick the source", () => Tool.SourceNode = Nearest()), ("Pick the other end", () => Tool.LinkedNode = Nearest()),
            ("Link nodes", Tool.CreateLink), ("Clear nodes", Tool.ClearSources), ("Delete link", Tool.DeleteLink),
        ];

        (Node?, Node?) picked;
        string status = "";
        bool isShown;
        int linkCount = -1;

        protected override string Status => status;

        protected override void OnOverlay()
        {
            // The buttons change the picks and the links; what shows follows them.
            if (!isShown || (Tool.SourceNode, Tool.LinkedNode) != picked)
                ShowPicks();
            int links = 0;
            foreach (var node in Nodes)
                links += node.NodeLinks.Count;
            if (links != linkCount)
            {
                linkCount = links;
                ShowLinks();
            }
            base.OnOverlay();
        }

        void ShowPicks()
        {
            (picked, isShown) = ((Tool.SourceNode, Tool.LinkedNode), true);
            status = $"{Tool.SourceNode?.Name ?? "-"} to {Tool.LinkedNode?.Name ?? "-"}";
            foreach (var node in Nodes)
                node.Object.Require<MeshRenderer>().Tint = node == Tool.SourceNode ? Source : node == Tool.LinkedNode ? Linked : Unpicked;
        }

        Node? Nearest() => PlayerManager.Current?.Player is { } hero
            ? Nodes.MinBy(node => Vector3.Distance(node.Transform.Position, hero.Transform.Position))
            : null;

        void ShowLinks()
        {
            foreach (var shown in Links.Transform.Children.ToArray())
                shown.Object.Destroy();
            foreach (var node in Nodes)
            {
                foreach (var link in node.NodeLinks)
                {
                    if (link.Link is not { } to)
                        continue;

                    var way = to.Transform.Position - node.Transform.Position;
                    var side = Vector3.Cross(Vector3.Up, way.Normalized) * WayOffset;
                    var shown = Links.AddChild($"{node.Name} to {to.Name}");
                    shown.Transform.SetPose(node.Transform.Position + side + Vector3.Up * 0.05f, Quaternion.Look(way));
                    shown.Transform.LocalScale = new(0.15f, 0.04f, way.Length());
                    shown.Add(new MeshRenderer { Mesh = Beam, Tint = Palette.Orange, CastsShadow = false });
                }
            }
        }
    }

    /// <summary>Finds the respawners, puts a model of what each keeps under its spot, and takes the models away again.</summary>
    sealed class ParkingSetUp : CornerPanel
    {
        public required RespawnerSetuper Tool;

        (string, Action)[]? buttons;

        protected override string Title => "Respawner models";
        protected override Vector3 Middle => ParkingRow;

        protected override (string Caption, Action Do)[] Buttons => buttons ??=
        [
            ("Find respawners", Tool.FindRespawnersResolver), ("Set up models", Tool.SetUpResolver), ("Clear models", Tool.ClearResolver),
        ];

        int spots = -1;
        string status = "";

        protected override string Status
        {
            get
            {
                if (Tool.Holders.Length != spots)
                    (spots, status) = (Tool.Holders.Length, $"{Tool.Holders.Length} spots");
                return status;
            }
        }
    }
}
