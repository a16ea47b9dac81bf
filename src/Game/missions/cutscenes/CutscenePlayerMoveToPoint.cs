using Game.Character;
using Game.Character.CharacterController;

namespace Game.GlobalComponent.Cutscenes;

/// <summary>Walks the player to a spot along the navigation mesh, with the player's own controls off.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    /// <summary>Seconds between two plans of the way.</summary>
    const float ReplanSeconds = 0.25f;

    public float MoveSpeed = 1;
    public Transform? StartPosition;
    public required Transform EndPosition;

    /// <summary>Metres from the end at which it has arrived.</summary>
    public float DistanceToPoint = 0.5f;

    readonly InputFilter velocityFilter = new(samplesNum: 10, coef: 1);
    Player? player;
    NavAgent? agent;
    Routine? walking;

    public override void StartScene()
    {
        IsPlaying = true;
        velocityFilter.Reset(Vector2.Zero);
        player = PlayerManager.Instance.Player;
        player.Enabled = false;
        agent = player.Get<NavAgent>();
        agent?.Enabled = true;
        walking = Run(Walk());
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        agent?.Enabled = false;
        player?.Enabled = true;
        walking?.Stop();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || player is null)
            return;

        // Where the walkable surface does not reach, such as down a flight of stairs, straight for the end.
        var next = agent is { Enabled: true, HasPath: true } ? agent.SteeringTarget : EndPosition.Position;
        var way = (next - player.Transform.Position).Normalized;
        velocityFilter.AddSample(new(way.X, way.Z));
        var filtered = velocityFilter.GetValue().Normalized;
        player.animController.Move(new AnimationController.Input
        {
            camMove = new Vector3(filtered.X, 0, filtered.Y) * MoveSpeed,
            lookPos = EndPosition.Position + Vector3.Up,
            AttackState = new(),
        });
    }

    IEnumerable<Wait> Walk()
    {
        while (player is not null && Vector3.Distance(player.Transform.Position, EndPosition.Position) > DistanceToPoint && IsPlaying)
        {
            if (agent is { Enabled: true })
                agent.SetDestination(EndPosition.Position);
            yield return Wait.Seconds(ReplanSeconds);
        }
        EndScene(true);
    }
}
