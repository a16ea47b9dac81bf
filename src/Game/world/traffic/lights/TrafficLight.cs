using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>
/// Steps through its colours by the game clock, Red to Green and back, and shows each colour's lamps and obstacle boxes. The
/// boxes stand across the lanes that must wait, on the layer that only traffic drivers' look-ahead boxes meet, so cars stop
/// without knowing about lights. It is filed away with its sector while the player is far off, and switched on again, it
/// picks up the clock where it is.
/// </summary>
public sealed class TrafficLight : Component, IStashable
{
    public enum TrafficLightColor
    {
        None = -1,
        Red,
        Yellow,
        Green,
    }

    public sealed class LightObjects
    {
        public TrafficLightColor TrafficLight;

        /// <summary>In seconds.</summary>
        public float ActiveTime;
        public List<SceneObject> Objects = [];
    }

    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    public static bool IsDebug;

    /// <summary>Even passes start from red.</summary>
    public bool RedFirst;

    /// <summary>In colour order, so that an entry's place is its colour.</summary>
    public LightObjects[] LightAndObjects = [];

    float lastSignalChangeTime, currentSignalLength, cycleTime;
    TrafficLightColor currentTrafficLight = TrafficLightColor.None;
    bool redPhase;

    public TrafficLightColor CurrentColor => currentTrafficLight;

    /// <summary>In seconds.</summary>
    public float CycleTime => cycleTime;

    /// <summary>Until the colour next changes or the steps turn back, in seconds.</summary>
    public float SecondsLeft => lastSignalChangeTime + currentSignalLength - Time.Now;

    public void ActivateLight(TrafficLightColor trafficLightType)
    {
        if (currentTrafficLight != TrafficLightColor.None)
            SetLightObjectsStatus(currentTrafficLight, false);
        SetLightObjectsStatus(trafficLightType, true, out currentSignalLength);
        currentTrafficLight = trafficLightType;
        lastSignalChangeTime = Time.Now;
    }

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate) => SetLightObjectsStatus(trafficLightType, activate, out _);

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate, out float signalLength)
    {
        signalLength = 0;
        foreach (var phase in LightAndObjects)
        {
            if (phase.TrafficLight != trafficLightType)
                continue;

            signalLength = phase.ActiveTime;
            foreach (var item in phase.Objects)
                item.OrNull()?.SetActive(activate);
            return;
        }
    }

    /// <param name="signalLength">What is left of the colour, in seconds.</param>
    public TrafficLightColor CalculateCurrentColor(float phaseTime, bool evenCycle, out float signalLength, out bool localRedPhase)
    {
        localRedPhase = RedFirst == evenCycle;
        int count = LightAndObjects.Length, step = localRedPhase ? 1 : -1;
        float before = 0;
        for (int i = 0, index = localRedPhase ? 0 : count - 1; i < count; i++, index += step)
        {
            var phase = LightAndObjects[index];
            if (phaseTime < before + phase.ActiveTime || i == count - 1)
            {
                signalLength = phase.ActiveTime - (phaseTime - before);
                return phase.TrafficLight;
            }
            before += phase.ActiveTime;
        }
        signalLength = 0;
        return TrafficLightColor.None;
    }

    public void NextSignal()
    {
        int next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight((TrafficLightColor)next);
            return;
        }

        // The end colour stays lit for the other half of its time.
        redPhase = !redPhase;
        lastSignalChangeTime = Time.Now;
        SetLightObjectsStatus(currentTrafficLight, true, out currentSignalLength);
    }

    public int CalculateNextLightIndex() => redPhase ? (int)currentTrafficLight + 1 : (int)currentTrafficLight - 1;

    protected override void OnCreate()
    {
        if (LightAndObjects.Length > 0)
        {
            LightAndObjects[0].ActiveTime /= 2;
            LightAndObjects[^1].ActiveTime /= 2;
        }

        cycleTime = 0;
        foreach (var phase in LightAndObjects)
        {
            cycleTime += phase.ActiveTime;
            foreach (var item in phase.Objects)
                item.OrNull()?.SetActive(false);
        }
    }

    protected override void OnActivate()
    {
        if (cycleTime <= 0)
            return;

        float now = Time.Now;
        bool evenCycle = (long)(now / cycleTime) % 2 == 0;
        var color = CalculateCurrentColor(now % cycleTime, evenCycle, out float remaining, out redPhase);
        ActivateLight(color);
        currentSignalLength = remaining;
    }

    protected override void OnPhysicsStep()
    {
        if (currentTrafficLight != TrafficLightColor.None && Time.Now >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
    }
}
