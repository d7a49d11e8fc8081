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
        State<SceneSet>().AdvanceLoads();
        mailbox.Deliver();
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
