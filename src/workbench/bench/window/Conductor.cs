using System.Diagnostics;
using System.Globalization;
using Orn;
using Orn.UI;
using SkiaSharp;
using static MainSceneLogic;

namespace Wispshot.Bench;

/// <summary>
/// Goes from the title through each main page into a fight and through many scene changes, as a player would, and prints
/// each measurement as a line: a name, then numbers. While frames are counted it allocates nothing of its own. With no fight
/// to time, it ends at the title, once it has said how long the start took.
/// </summary>
sealed class Conductor(FrameLog log, Conductor.Stage? fightToTime) : Component
{
    const int PageFrames = 180, IdleFrames = 180, FightFrames = 900, PopupFrames = 60, GhostFrames = 240;
    const int FramesBetweenShots = 30, SceneChanges = 200;

    /// <summary>How many of the game's frames are counted before one of them is played back as often.</summary>
    const int FramesInBlock = 10;

    /// <summary>How long the ghost is looked at before it is taken, which reveals it.</summary>
    const int FramesBeforeTakingGhost = 60;

    /// <summary>The fight that the bench times, by mode, chapter and stage.</summary>
    public readonly record struct Stage(FightPlayMode Mode, int Chapter, int Number);

    static FightSingleLogic? Fight => SceneLogic.Current?.Node.Get<FightSingleLogic>();

    readonly Wait _playedBack = Wait.Until(() => !log.IsPlayingBack);

    protected override void OnStarted() => StartRoutine(Conduct());

    IEnumerable<Wait> Conduct()
    {
        Say("screen", Screen.Width, Screen.Height);
        yield return Wait.Until(IsTitleReady);
        Say("title-ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        if (fightToTime is not { } fight)
        {
            Run.Current.RequestQuit();
            yield break;
        }

        yield return Wait.Seconds(0.5f);

        var title = SceneLogic.Current!;
        Tap(((StartSceneLogic)title).InputControl);
        yield return Wait.Until(() => SceneLogic.Current is MainSceneLogic);
        yield return Wait.Seconds(1);
        foreach (var wait in DismissPopups())
            yield return wait;

        for (var page = PageView.HeroView; page < PageView.NumValues; page++)
        {
            Tap(((MainSceneLogic)SceneLogic.Current!).PageController.PageViewButton[(int)page]);
            yield return Wait.Seconds(1);
            foreach (var wait in Count($"page-{page}", PageFrames, picturesToo: true))
                yield return wait;
        }

        foreach (var wait in ChangeScene(() => StartFight(fight)))
            yield return wait;
        yield return Wait.Until(() => Fight is { IsActiveFight: true });
        Fight!.HeroCharLogic?.OnFireUpdateBulletCount(FightFrames / FramesBetweenShots);
        yield return Wait.Seconds(1.5f);

        var collections = GC.CollectionCount(2);
        foreach (var wait in Count("fight-idle", IdleFrames, picturesToo: false))
            yield return wait;
        foreach (var wait in Count("fight", FightFrames, picturesToo: true, Shoot))
            yield return wait;
        Say("gen2-fight", GC.CollectionCount(2) - collections);
        Say("rss-fight", Process.GetCurrentProcess().WorkingSet64);
        SayKindsOfMemory("rss-fight-kinds");

        Run.Current.InputQueue.Press(Key.Escape);
        Run.Current.InputQueue.Release(Key.Escape);
        foreach (var wait in Count("fight-popup", PopupFrames, picturesToo: false))
            yield return wait;
        foreach (var wait in WinForGhost())
            yield return wait;

        // Memory is compared between two visits of the main scene, with the scene changes between them.
        for (var change = 0; change <= SceneChanges; change++)
        {
            foreach (var wait in ChangeScene(change % 2 == 0 ? StartMain : () => StartFight(fight)))
                yield return wait;
            yield return Wait.Seconds(change == 0 ? 1 : 0.1f);
            if (change == 0)
                Say("rss-start", Process.GetCurrentProcess().WorkingSet64);
        }

        yield return Wait.Seconds(1);
        Say("rss-end", Process.GetCurrentProcess().WorkingSet64);
        Say("done");
        Run.Current.RequestQuit();
    }

    /// <summary>
    /// Counts frames, and may keep one picture of each short block of them, which is then played back as many times as the block
    /// had frames before the next block begins. So the game and the replay of its drawing take turns, and are timed on a
    /// computer that is about as busy.
    /// </summary>
    /// <param name="act">What the player does at the start of each counted frame, given its number.</param>
    IEnumerable<Wait> Count(string name, int frames, bool picturesToo, Action<int>? act = null)
    {
        log.Clear();
        // The frame in which the counting begins is left out: it holds the bench's own setting up.
        (log.IsCounting, log.SkipsThisFrame) = (true, true);
        var blockBegan = 0;
        SKPicture? picture = null;
        for (var frame = 0; frame < frames; frame++)
        {
            act?.Invoke(frame);
            if (picturesToo && frame % FramesInBlock == FramesInBlock / 2)
                picture = Record();
            yield return Wait.NextFrame;
            if (picture is null || (frame % FramesInBlock != FramesInBlock - 1 && frame != frames - 1))
                continue;

            log.PlayBack(picture, log.Count - blockBegan);
            yield return _playedBack;
            picture.Dispose();
            (picture, blockBegan) = (null, log.Count);
        }

        if (!picturesToo)
            yield return Wait.NextFrame;
        log.IsCounting = false;
        Report($"frames {name}", log.Milliseconds);
        Report($"bytes {name}", log.Bytes);
        if (picturesToo)
            Report($"frames replay-{name}", log.ReplayedMilliseconds);
    }

    static void Shoot(int frame)
    {
        if (frame % FramesBetweenShots == 0)
            Tap(Screen.Size / 2);
    }

    /// <summary>
    /// Resumes from the pause menu and wins the fight at once, as a bonus stage's last arrow does. The gauge was full, so the
    /// result hands over a ghost, which is counted from when the result has opened until it has been taken and revealed.
    /// </summary>
    IEnumerable<Wait> WinForGhost()
    {
        TapNamed("BackButton");
        yield return Wait.Until(() => DialogUISystem.CurrentOpenDialogCount == 0);
        Fight!.Runner.OnGameForceClearStage();
        yield return Wait.Until(() =>
            DialogUISystem.Instance?.CurrentDialog is FightStageClearPopupDialog { IsEndStartupAnimation: true });

        var (shownFrom, revealed) = (-1, false);
        foreach (var wait in Count("fight-ghost", GhostFrames, picturesToo: false, TakeGhost))
            yield return wait;
        Say("ghost-revealed", revealed ? 1 : 0);

        void TakeGhost(int frame)
        {
            if (DialogUISystem.Instance?.CurrentDialog is not GhostPickupBonusWithAdsPopupDialog ghost)
                return;
            if (shownFrom < 0)
                shownFrom = frame;
            else if (frame - shownFrom == FramesBeforeTakingGhost)
                Tap(ghost.PickupButton);
            revealed |= ghost.ConfirmButton.IsInteractable;
        }
    }

    /// <summary>Prints how long the change took until the new scene was there and still, without the frames that fades took.</summary>
    IEnumerable<Wait> ChangeScene(Action change)
    {
        var before = SceneLogic.Current;
        var clock = Stopwatch.StartNew();
        var (fading, frameBegan) = (TimeSpan.Zero, TimeSpan.Zero);
        change();
        for (var wasFading = IsFading(); IsFading() || SceneLogic.Current is not { } now || now == before; wasFading = IsFading())
        {
            yield return Wait.NextFrame;
            if (wasFading)
                fading += clock.Elapsed - frameBegan;
            frameBegan = clock.Elapsed;
        }

        Say("change-ms", (clock.Elapsed - fading).TotalMilliseconds);
    }

    static bool IsFading() => Scenes.FindAll<FadeInOutScreen>().Any(fade => fade.IsNodeActive);

    static void StartFight(Stage fight)
    {
        Preferences.SetInt("guide", 1);
        Preferences.SetInt("guidesv", 1);
        var (current, chapter, stage) = (SceneLogic.Current, fight.Chapter, fight.Number);
        if (fight.Mode == FightPlayMode.SingleNormal)
            FightSceneLogic.LoadLevel(current, chapter, stage, localfile: false, isagain: false);
        else if (fight.Mode == FightPlayMode.SingleSurvival)
            FightSurvivalSceneLogic.LoadLevel(current, chapter, stage, localfile: false);
        else
            FightSurvivalBossSceneLogic.LoadLevel(current, chapter, stage, localfile: false);
    }

    static void StartMain() => MainSceneLogic.LoadLevel(SceneLogic.Current, PageView.FightNormalView, chapter: -1);

    /// <summary>Closes the popups that greet a player, as <c>TestGame</c> does.</summary>
    static IEnumerable<Wait> DismissPopups()
    {
        for (var presses = 0; presses < 30 && DialogUISystem.CurrentOpenDialogCount > 0; presses++)
        {
            if (DialogUISystem.Instance?.CurrentDialog is LotteryGetGhostRandomPopup)
            {
                yield return Wait.Seconds(1);
                TapNamed("GetButton");
                yield return Wait.Seconds(3);
                TapNamed("OKButton");
            }
            else
            {
                Run.Current.InputQueue.Press(Key.Escape);
                Run.Current.InputQueue.Release(Key.Escape);
            }

            yield return Wait.Seconds(0.4f);
            if (DialogUISystem.Instance?.CurrentDialog is OfferPopupDialog { IsVisible: true })
            {
                TapNamed(MessageBox.Yes);
                yield return Wait.Seconds(0.4f);
            }
        }
    }

    /// <summary>
    /// Splits the resident memory as the system counts it: anonymous memory, which holds the collector's heap and the C heap,
    /// where Skia and software OpenGL keep their textures and shaders; pages read from files, mostly the code of the runtime,
    /// the game and the libraries; and shared memory. It reads a file, and so allocates: call it outside the frames that are
    /// counted.
    /// </summary>
    static void SayKindsOfMemory(string name)
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return;
        var kilobytes = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim().Split(' ')[0]);
        double Bytes(string kind) => 1024 * double.Parse(kilobytes[kind], CultureInfo.InvariantCulture);
        Say(name, Bytes("RssAnon"), GC.GetGCMemoryInfo().TotalCommittedBytes, Bytes("RssFile"), Bytes("RssShmem"));
    }

    /// <summary>A click would be heard: no fade or busy overlay takes it.</summary>
    static bool IsTitleReady() =>
        SceneLogic.Current is StartSceneLogic { InputControl: { IsInteractable: true, IsNodeActive: true } } && !IsFading() &&
        !Scenes.FindAll<UpdateJobScreenUI>().Any(job => job.IsActiveLogic);

    SKPicture Record()
    {
        log.SkipsThisFrame = true;
        using var recorder = new SKPictureRecorder();
        Run.Current.Draw(recorder.BeginRecording(new SKRect(0, 0, Screen.Width, Screen.Height)));
        return recorder.EndRecording();
    }

    static void TapNamed(string name)
    {
        if (Scenes.FindAll<ButtonControl>().FirstOrDefault(button => button.Node.Name == name && button.IsInteractable) is { } found)
            Tap(found);
    }

    static void Tap(ButtonControl button)
    {
        if (Canvas.RootOf(button.Node) is { } canvas)
            Tap(canvas.WorldToScreen(button.RectNode.WorldBounds.Center));
    }

    static void Tap(Vector2 point)
    {
        var input = Run.Current.InputQueue;
        input.MovePointer(point);
        input.Press(PointerButton.Left);
        input.Release(PointerButton.Left);
    }

    static void Report<T>(string name, ReadOnlySpan<T> values) where T : IFormattable
    {
        var line = new System.Text.StringBuilder(name);
        foreach (var value in values)
            line.Append(' ').Append(value.ToString(null, CultureInfo.InvariantCulture));
        Console.WriteLine(line);
    }

    static void Say(string name, params ReadOnlySpan<double> values) => Report(name, values);
}
