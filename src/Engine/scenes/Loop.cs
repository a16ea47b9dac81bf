namespace Engine;

/// <summary>The order of everything that happens in one tick.</summary>
public static class Loop
{
    /// <summary>Raised once the devices are read and before any hook: the moment to turn them into the game's own input.</summary>
    public static event Action? InputRead;

    public static void Tick()
    {
        Time.Advance();
        ReadInput();
        Component.ListOf(Hook.FirstFrame).CallAll();

        if (Time.Delta > 0)
            StepWorld();
        else
            Animator.StepAll();

        RunFrame();
        Scenes.FinishTick();
        Animator.PoseNewcomers();
        Canvas.ArrangeAll();
        Audio.Advance();
        Component.TidyLists();
    }

    static void ReadInput()
    {
        Devices.ApplyEvents();
        PointerRouter.Route();

        try
        {
            InputRead?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    static void StepWorld()
    {
        Component.ListOf(Hook.PhysicsStep).CallAll();
        Animator.StepAll();

        Simulation.Step();
        Routine.ResumeAll(RoutineStage.AfterPhysics);
    }

    static void RunFrame()
    {
        Component.ListOf(Hook.Frame).CallAll();
        Routine.ResumeAll(RoutineStage.Frame);
        DelayedCalls.RunDue();
        Component.ListOf(Hook.AfterFrame).CallAll();

        Overlay.BeginTick();
        Component.ListOf(Hook.Overlay).CallAll();

        Routine.ResumeAll(RoutineStage.EndOfFrame);
    }
}
