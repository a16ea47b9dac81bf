/*
 * Spawns randomly picked templates at randomly picked points until InstantiateObjectsCount
 * attempts are made, taking points off Result for each exception. Init turns the test's duration
 * into a batch size and a starting delay; once that delay has run out, each physics step creates a
 * batch. The queue keeps spawned objects in order of age, so that the oldest goes first when the
 * scene is full.
 */
namespace Game.GlobalComponent;

/// <summary>Spawns objects in a stream. It only ever subtracts from the score that it starts with.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    const float PenaltyPerFailure = 10;

    public required Template[] InstantiateObjects;
    public required Transform[] InstantiatePoints;
    public float MaxObjectOnScene;
    public float InstantiateObjectsCount;

    readonly Queue<SceneObject> objectsInScene = [];
    float timer;
    int objectsPerStep;
    int count;
    bool isInit;

    public override void Init()
    {
        IsEnd = false;
        isInit = true;
        timer = DetectingTime / InstantiateObjectsCount;
        // With DetectingTime 8, 1024 objects and a step of 0.03125, the interval is 0.0078125 and
        // a batch is 4.
        objectsPerStep = timer < Time.Step ? (int)(Time.Step / timer) : 1;
        count = 0;
    }

    public override void EndTesting()
    {
        CallEndTestingEvent(Result, this);
        Log.Info($"{Name} {Result}");
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit || IsEnd)
            return;

        if (timer <= 0)
            CreateBatch();
        timer -= Time.Step;
        // Checked after a whole batch, so count may pass the target: 5 objects in batches of 2 end
        // at 6.
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    void CreateBatch()
    {
        for (int i = 0; i < objectsPerStep; i++)
        {
            // A failure counts too, or a device that can create nothing would be tested for ever.
            string name = $"{count++}";
            try
            {
                TryInstantiate(name);
            }
            catch (Exception)
            {
                CatchInstantiate();
            }
        }
    }

    void TryInstantiate(string name)
    {
        var point = Dice.Shared.Pick(InstantiatePoints);
        var made = Dice.Shared.Pick(InstantiateObjects).Spawn(point.Position, point.Rotation);
        made.Name = name;
        objectsInScene.Enqueue(made);
        if (objectsInScene.Count > MaxObjectOnScene)
            objectsInScene.Dequeue().Destroy();
    }

    void CatchInstantiate() => Result -= PenaltyPerFailure;
}
