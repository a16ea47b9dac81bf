/*
 * Runs the siren, the roof lights and the minimap marks from the moment a dummy driver is found
 * until that driver leaves. Init only schedules the search; InitDummyDriver then hooks the
 * driver's exit and return to the pool, and starts the effects. Roof lights swap on physics steps,
 * marks on frames. Either hook leads to DeInit, which turns everything off.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>While a police driver is at the wheel: the siren, roof lights that alternate, and blinking marks on the minimap.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    const int ChangeMarkerWaitingFrame = 15;

    /// <summary>Seconds after the car leaves its pool, by which its driver is seated.</summary>
    const float DriverSeatedAfter = 0.2f;

    public SceneObject? BlueLight, RedLight, BlueMark, RedMark;

    /// <summary>In seconds.</summary>
    public float ChangeLightTime = 0.5f;
    public AudioSource? SirenAudioSource;
    public AudioClip? SirenSound;

    bool working, activeRedLight, activeRedMark, isBlinking;
    int framesToMarkChange;
    readonly SlowUpdateProc slowUpdateProc;
    readonly DummyDriver.DummyEvent onExit;
    readonly PoolEventProcessor.PoolEvent onDummyReturn;
    readonly Action initDummyDriver;
    DummyDriver? currentDummyDriver;

    public PoliceSiren()
    {
        slowUpdateProc = new(ChangeLight, ChangeLightTime);
        (onExit, onDummyReturn, initDummyDriver) = (DeInit, _ => DeInit(), InitDummyDriver);
    }

    public bool IsWorking => working;
    public bool IsSirenPlaying => SirenAudioSource?.IsPlaying == true;

    public void Init()
    {
        if (SirenSound is not null)
            SirenAudioSource?.Clip = SirenSound;
        CallAfter(DriverSeatedAfter, initDummyDriver);
    }

    public void InitDummyDriver()
    {
        // Looks under the parent first, then under its own object; finding no driver starts
        // nothing.
        currentDummyDriver = Transform.Parent?.Object.GetInChildren<DummyDriver>() ?? Object.GetInChildren<DummyDriver>();
        if (currentDummyDriver is null)
            return;

        currentDummyDriver.DummyExitEvent += onExit;
        PoolManager.Instance.AddBeforeReturnEvent(currentDummyDriver, onDummyReturn);
        SirenAudioSource?.Play();
        (isBlinking, framesToMarkChange) = (true, 0);
        BlinkMarks();
        working = true;
    }

    public void DeInit()
    {
        // A search still pending would otherwise start the siren after this shutdown.
        CancelCalls(initDummyDriver);
        SirenAudioSource?.Stop();
        // Init has to run before the next start, since it puts the clip back.
        SirenAudioSource?.Clip = null;
        foreach (var item in (SceneObject?[])[BlueLight, RedLight, BlueMark, RedMark])
            item?.SetActive(false);
        working = isBlinking = false;
        currentDummyDriver?.DummyExitEvent -= onExit;
        currentDummyDriver = null;
    }

    protected override void OnCreate()
    {
        // The constructor saw only the field's default of 0.5, so a value set since then is copied
        // here.
        slowUpdateProc.UpdateTime = ChangeLightTime;
        DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnAfterFrame()
    {
        // Counts frames, not seconds: at 60 frames a second the marks swap four times a second.
        if (isBlinking && ++framesToMarkChange >= ChangeMarkerWaitingFrame)
            BlinkMarks();
    }

    void ChangeLight()
    {
        // Flipped before use, so from the initial false the first call lights red; DeInit leaves
        // the flag as it stands.
        activeRedLight = !activeRedLight;
        RedLight?.SetActive(activeRedLight);
        BlueLight?.SetActive(!activeRedLight);
    }

    void BlinkMarks()
    {
        framesToMarkChange = 0;
        activeRedMark = !activeRedMark;
        RedMark?.SetActive(activeRedMark);
        BlueMark?.SetActive(!activeRedMark);
    }
}
