namespace Wispshot.Engine;

public sealed partial class Run
{
    /// <summary>Runs one frame. This is the only place that says in what order things happen.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var (clock, components, routines) = (State<FrameClock>(), State<ComponentLoop>(), State<RoutineLoop>());
        var mailbox = State<Mailbox>();
        using var mainThread = mailbox.Install();

        clock.BeginFrame(seconds);

        // The answers come first, so that a scene whose last resource has just been prepared comes to life in this frame.
        mailbox.Deliver();
        State<SceneSet>().AdvanceLoads();
        components.StartNewcomers();
        State<InputState>().Deliver(InputQueue);

        while (clock.TakePhysicsStep())
        {
            components.PhysicsStep();
            State<PhysicsWorld>().Step();
        }

        components.Frame();
        routines.ResumeAfterFrame();
        State<TweenLoop>().Advance();
        components.LateFrame();
        routines.ResumeAtEndOfFrame();
        State<SceneSet>().DestroyDoomed();
        State<AudioLoop>().Advance(clock.UnscaledDeltaTime);
        State<CanvasSet>().Fit();
        Layout.Flush();
    }
}
