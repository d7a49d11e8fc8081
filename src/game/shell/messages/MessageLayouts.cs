/*
 * Builds the nodes of the message boxes, the busy overlay and the error screen, each with its
 * component attached and its parts wired. Ok and YesNo differ in their buttons and share Question,
 * while Question and FatalError share the panel made by Notice.
 */
using static Kit;

/// <summary>What a scene's popup canvas can show: the three message boxes, the busy overlay and the error screen.</summary>
static class MessageLayouts
{
    public static Node Ok() => Question(OkButton("ok"));

    /// <summary>
    /// A button's node name is the answer that MessageBox reports. ShowYesNoMessageT compares it
    /// with MessageBox.Yes, so "no" and a null answer both count as no.
    /// </summary>
    public static Node YesNo() => Question(
        Button("common/button/no", Theme.Secondary).Named("no").Wide(220),
        Button("common/button/yes", Theme.Primary).Named(MessageBox.Yes).Wide(220));

    /// <summary>A notice that leaves by itself, and so lets the pointer through.</summary>
    public static Node ShortTime()
    {
        var text = Text().Wrapped();
        var card = Card(text).Padded(Insets.Of(32, 30)).Wide(580).At(0, 60);
        // The CanvasGroup must sit on the same node as the MessageBox, which looks it up there to
        // fade.
        return Box("ShortTimeMessageBox", card).Stretch()
            .With(new CanvasGroup(), new MessageBox { MainView = card, MessageText = text });
    }

    public static Node Busy()
    {
        var (spinner, wisp) = (Picture("Ui/Spinner"), Figure("Fight/Monster/Wisp", scale: 0.7f).StandingAt(0, -80));
        var group = Box("JobScreenUI", Backdrop(), spinner.At(0, -80), wisp).Stretch().Grouped();
        return group.Node.With(new UpdateJobScreenUI { MainCanvasView = group, ProgressBarImage = spinner });
    }

    public static Node FatalError()
    {
        var (text, exit) = (Text().Wrapped(), Button("common/button/exit", Theme.Danger).Named("ExitButton"));
        var panel = Notice(text, exit);
        return Box("FatalErrorScreenUI", Backdrop(), panel).Stretch()
            .With(new FatalErrorScreenUI { MainView = panel, Message = text, ExitButton = exit });
    }

    static Node Question(params ButtonControl[] buttons)
    {
        var text = Text().Wrapped();
        var panel = Notice(text, buttons);
        // The buttons are passed twice: the panel lays them out, and the box sets their actions
        // when it is created.
        return Box("MessageBox", Backdrop(), panel).Stretch()
            .With(new CanvasGroup(), new MessageBox { MainView = panel, MessageText = text, buttons = buttons });
    }

    static RectNode Notice(Label text, params ButtonControl[] buttons) => Panel(
            Figure("Fight/Monster/Wisp").CenteredOn(Anchor.Top, 0, 14),
            text,
            Row(Theme.Gap, [.. buttons]))
        .Spaced(Theme.WideGap).Padded(new(44, 84, 44, 58)).At(0, 0);
}
