using Game.Character;
using Game.Character.CharacterController;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// Going down into a station or coming up out of one: the player walks the stairs by themselves while the camera watches
/// from a fixed spot and the screen fades. Its object is active only while it plays, so that it places the camera after
/// the camera's manager has.
/// </summary>
public sealed class MetroCutscene : Component
{
    /// <summary>Seconds after which it gives up, with the forced end.</summary>
    public float TimeLimit = 10;

    /// <summary>A share of a run.</summary>
    public float MoveSpeed = 0.5f;

    /// <summary>Metres from a point of the walk at which it counts as reached.</summary>
    public float DistanceToPoint = 0.5f;

    /// <summary>The points of the walk, in order.</summary>
    public required Vector3[] Path;
    public required Vector3 CameraPosition;

    /// <summary>The panel shown meanwhile, and the one to go back to.</summary>
    public required PanelAnimator Panel, ReturnPanel;
    public required MenuPanelManager MenuManager;

    /// <summary>Goes from <see cref="StartColor"/> to <see cref="EndColor"/> in <see cref="FadeSeconds"/>.</summary>
    public required Graphic Shade;
    public Colour StartColor = Colour.Clear, EndColor = new(0, 0, 0);
    public float FadeSeconds = 1.5f;

    Action? callback, forcedCallback;
    Player? player;
    float timer, faded;
    int waypoint;

    public bool Inited { get; private set; }

    /// <summary>Starts it. The first action runs at its end, the second if it is cut short.</summary>
    public void Init(Action cb, Action forcedCallback)
    {
        (callback, this.forcedCallback) = (cb, forcedCallback);
        player = PlayerManager.Instance.Player;
        (Inited, timer, faded) = (true, TimeLimit, 0);
        waypoint = FirstPointAhead(player.Transform.Position);
        Shade.Colour = StartColor;
        MenuManager.OpenPanel(Panel);

        player.Enabled = false;
        player.DiedEvent += StopAllFrame;
        var view = CameraManager.Instance.ViewCamera.Transform;
        view.Position = CameraPosition;
        view.LookAt(player.Transform.Position + Vector3.Up);
        CameraManager.Instance.SetMode(Modes.Type.LookAt, fastTranslation: true);
        Object.SetActive(true);
    }

    /// <summary>The forced end: nothing that waits for the normal end happens.</summary>
    public void StopAllFrame()
    {
        if (!Inited)
            return;

        Finish();
        forcedCallback?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (player.OrNull() is not { } walker)
            return;

        var position = walker.Transform.Position;
        while (waypoint < Path.Length && Vector3.Distance(Path[waypoint].Flat, position.Flat) <= DistanceToPoint)
            waypoint++;

        var goal = waypoint < Path.Length ? Path[waypoint] : position;
        walker.animController.Move(new AnimationController.Input
        {
            camMove = (goal - position).Flat.Normalized * (waypoint < Path.Length ? MoveSpeed : 0),
            lookPos = goal + Vector3.Up + (goal - position).Flat.Normalized,
        });
    }

    protected override void OnFrame()
    {
        faded += Time.Delta;
        Shade.Colour = Colour.Lerp(StartColor, EndColor, FadeSeconds > 0 ? faded / FadeSeconds : 1);
        timer -= Time.Delta;
        if (timer <= 0)
            StopAllFrame();
        else if (waypoint >= Path.Length && faded >= FadeSeconds)
            StopScene();
    }

    protected override void OnAfterFrame() => CameraManager.Instance.ViewCamera.Transform.Position = CameraPosition;

    void StopScene()
    {
        if (!Inited)
            return;

        Finish();
        callback?.Invoke();
    }

    void Finish()
    {
        Inited = false;
        Object.SetActive(false);
        if (player.OrNull() is { } walker)
        {
            walker.DiedEvent -= StopAllFrame;
            walker.Enabled = true;
        }
        CameraManager.Instance.ResetCameraMode();
        MenuManager.OpenPanel(ReturnPanel);
    }

    /// <summary>A player who has already come part of the way does not walk back.</summary>
    int FirstPointAhead(Vector3 from)
    {
        for (int i = Path.Length - 1; i > 0; i--)
        {
            var (previous, point) = (Path[i - 1], Path[i]);
            var leg = point - previous;
            if (Vector3.Dot(from - previous, leg) > 0)
                return i;
        }
        return 0;
    }
}
