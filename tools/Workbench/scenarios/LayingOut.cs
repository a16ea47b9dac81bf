using Game;
using Game.Character;
using Game.Traffic;
using Game.Vehicle;

namespace Workbench;

/// <summary>The tools for laying out a place, in their corners of the test yard: linking road nodes, and showing what respawners keep.</summary>
sealed class LayingOut : Scenario
{
    public override Action<Play>[] Launches => [LinkingRoadNodes, ModelsOfWhatRespawnersKeep];

    static TrafficNodeClick Tool => Scenes.Find<TrafficNodeClick>()!;

    static bool Told(Play play, string line) => play.Logged.Any(logged => logged.EndsWith(line, StringComparison.Ordinal));

    static Vector2 PanelRow(int row) => LayoutCorners.Panel + new Vector2(90, 26 + row * 26 + 11);

    /// <summary>The first row of the panel is what it acts on; the buttons follow.</summary>
    static void PressButton(Play play, int button)
    {
        play.ClickOverlay(PanelRow(button + 1));

        // The panel shows what the button did when it is drawn next.
        play.Tick();
    }

    /// <summary>From beside the loose node D, a link to the end of the line, C, and back; then the last of D's links goes again.</summary>
    static void LinkingRoadNodes(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        Node Named(string name) => Scenes.Find(name)!.Require<Node>();
        var (c, d) = (Named("Node C"), Named("Node D"));
        play.Expect("the panel waits for the hero to come near", !play.SeesOverlay("Road nodes"));

        play.StandAt(d.Transform.Position + new Vector3(2, 0, -1), heading: -60);
        play.Press(Key.Escape);
        play.Expect("the panel shows in the corner", play.SeesOverlay("Road nodes"));
        PressButton(play, 0);
        play.Expect("the nearest node is the source", Tool.SourceNode == d);
        PressButton(play, 4);
        play.Expect("a node without links has none to delete", Told(play, "Node D don't have links."));

        GoTo(play, c, lookingAt: d);
        PressButton(play, 1);
        play.Expect("the other end is picked", play.SeesOverlay("Node D to Node C"));
        play.Picture("nodes-picked");
        PressButton(play, 2);
        play.Expect("D is linked to C, and the picks are forgotten", d.NodeLinks is [{ Link: var to }] && to == c && play.SeesOverlay("- to -"));
        play.Expect("the link is told", Told(play, "New link added in: Node D to: Node C"));

        PressButton(play, 0);
        GoTo(play, d, lookingAt: c);
        PressButton(play, 1);
        PressButton(play, 2);
        play.Expect("and C back to D", c.NodeLinks.Exists(link => link.Link == d));
        play.Picture("nodes-linked");

        PressButton(play, 0);
        PressButton(play, 4);
        play.Expect("deleting drops D's last link", d.NodeLinks.Count == 0 && Told(play, "Last link in: Node Dwas been deleted."));
        PressButton(play, 3);
        play.Expect("clearing forgets the picks", Tool.SourceNode is null);
        play.Picture("node-link-deleted");
    }

    /// <summary>Runs to stand beside a node, and looks at another before freeing the mouse for the panel.</summary>
    static void GoTo(Play play, Node node, Node lookingAt)
    {
        play.Press(Key.Tab);
        var away = (node.Transform.Position - lookingAt.Transform.Position).Normalized;
        var stand = node.Transform.Position + away * 1.5f;
        play.RunTo(stand.X, stand.Z);
        play.LookAt(lookingAt.Transform.Position);
        play.Press(Key.Escape);
    }

    /// <summary>Models of a taxi, a motorcycle and a bicycle stand in the three spots, and go; found anew, only the two respawners' come back.</summary>
    static void ModelsOfWhatRespawnersKeep(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        var row = LayoutCorners.ParkingRow;
        play.StandAt(row + new Vector3(8, 0, -3), heading: -70);
        play.LookAt(row);
        play.Press(Key.Escape);
        play.Expect("the panel counts the three spots", play.SeesOverlay("3 spots"));
        int Models() => Scenes.FindAll<DrivableVehicle>().Count(vehicle => vehicle.Transform.Parent?.Object.Name.StartsWith("Spot", StringComparison.Ordinal) == true);

        PressButton(play, 1);
        play.Expect("each spot shows a model of what it will keep", Models() == 3);
        play.Pass(1);
        play.Picture("respawner-models");
        PressButton(play, 2);
        play.Tick();
        play.Expect("and clearing takes them away", Models() == 0);

        PressButton(play, 0);
        play.Expect("finding keeps only the spots with a respawner", play.SeesOverlay("2 spots"));
        PressButton(play, 1);
        play.Expect("whose models alone come back", Models() == 2);
        play.Pass(1);
        play.Picture("respawner-models-found");
    }
}
