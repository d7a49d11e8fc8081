/*
 * Holds the state of the field view: whether it is active, which mode and background it shows, the
 * camera's zoom, the clock and the line linking two objects. SetActiveLogic comes first, as it
 * records the mode and the camera's own field of view; SetChapterView then picks the background
 * for that mode. Zooming, by wheel or by reset, goes through SetFieldOfView, which keeps the
 * button's colour and the background's size in step. The mouse handling and the previews check
 * IsActiveLogic before most of their work.
 */
using Orn.UTIL;

/// <summary>The kinds of object that can be picked on the level tool's field.</summary>
public enum ToolFieldObjectType { Monster, Obstacle, MonsterCollision }

/// <summary>The level tool's live picture of one wave, made of the fight's own objects, on which the mouse edits.</summary>
public sealed partial class ToolFightFieldViewLogic : Component
{
    /// <summary>
    /// Limits of the camera's field of view, in degrees.
    /// </summary>
    const float NarrowestView = 10, WidestView = 120;

    /// <summary>
    /// _IsActiveLogic is the state asked for by SetActiveLogic. InitCameraFOV tells whether
    /// CameraFieldOfView has been read from the camera yet.
    /// </summary>
    bool _IsActiveLogic, InitCameraFOV;
    float CameraFieldOfView;

    public required Camera FightCamera { get; init; }
    public required Node Field { get; init; }
    public required Node MonsterField { get; init; }
    public required Node ObstacleField { get; init; }
    public required RectNode FightBGParent { get; init; }
    public required Node FightHeroStatusView { get; init; }
    public required AudioListener TargetAudioListener { get; init; }
    public required LineRenderer LinkRenderer { get; init; }
    public required ButtonControl CameraPosFixButton { get; init; }
    public required ButtonControl GameTimerStopButton { get; init; }

    public EventUpdatedHandler<Node, ToolFieldObjectType> OnSelectedObjectCallbacks { get; } = new();
    public EventUpdatedHandler<Node, ToolFieldObjectType> OnUpdateObjectPosCallbacks { get; } = new();

    public FightPlayMode CurrentEditFightMode { get; private set; } = FightPlayMode.NumValues;
    /// <summary>
    /// -1 stands for no chapter, so the next chapter passed to SetChapterView counts as a change.
    /// </summary>
    public int CurrentCapterNum { get; private set; } = -1;
    public Node? FightBGView { get; private set; }
    public string FightBGFileName { get; private set; } = "";
    public bool IsDirtyCameraFOV { get; private set; }
    public Node? LineLinkTargetObject01 { get; private set; }
    public Node? LineLinkTargetObject02 { get; private set; }

    /// <summary>
    /// Both must hold. OnFireExtraFightScene switches off only the node, so the logic rests during
    /// a play-test and resumes afterwards without another SetActiveLogic.
    /// </summary>
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;
    public bool IsVisibleHeroStatusView => FightHeroStatusView.IsActive;

    public void SetActiveLogic(FightPlayMode mode, bool active)
    {
        // Asking for the state already in force changes nothing, the mode included.
        if (active == IsActiveLogic)
            return;

        _IsActiveLogic = active;
        // Read once, on the first call. The wheel zooms only while the logic is active, so this is
        // the view before any zooming.
        if (!InitCameraFOV)
            (InitCameraFOV, CameraFieldOfView) = (true, FightCamera.FieldOfView);

        RestoreCamera();
        if (mode != CurrentEditFightMode)
        {
            // A background belongs to its mode. Clearing the name as well lets OnFireChangeFightBG
            // load a path again that it would otherwise take as already shown.
            FightBGView?.DestroyNow();
            (FightBGView, FightBGFileName) = (null, "");
        }

        (CurrentCapterNum, CurrentEditFightMode) = (-1, mode);
        Node.SetActive(active);
    }

    /// <summary>Shows the chapter's own background. Boss stages have none: each names one.</summary>
    public void SetChapterView(int chapter)
    {
        RestoreCamera();
        // A boss stage brings its background through OnFireChangeFightBG, so here only a pending
        // pick is ended.
        if (CurrentEditFightMode == FightPlayMode.SingleSurvivalBoss)
            CancelPick();
        else if (chapter != CurrentCapterNum)
        {
            CancelPick();
            CurrentCapterNum = chapter;
            OnFireChangeFightBG(FightBackgrounds.PathOf(CurrentEditFightMode, chapter));
        }
    }

    public void OnFireChangeFightBG(string path)
    {
        if (path == FightBGFileName)
            return;

        FightBGView?.DestroyNow();
        FightBGView = Template.Find(path)?.Instantiate(FightBGParent);
        FightBGView?.SetActive(true);
        // The path is kept only if its template was found, so a missing one is looked up again at
        // the next request.
        FightBGFileName = FightBGView is null ? "" : path;
    }

    public void OnFireVisibleHeroStatusView(bool visible) => FightHeroStatusView.SetActive(visible);

    /// <summary>Makes way for a play-test, or comes back after it.</summary>
    public void OnFireExtraFightScene(bool active)
    {
        // A stopped clock would otherwise carry over into the play-test, or back out of it.
        SetGameTimeScaleValue(1);
        FightCamera.Node.SetActive(!active);
        Node.SetActive(!active);
        TargetAudioListener.Enabled = !active;
    }

    public void SetGameTimeScaleValue(float value)
    {
        // The button is red at any speed other than 1, whoever set it: 0 gives red, 1 gives white.
        Light(GameTimerStopButton, value != 1);
        Clock.TimeScale = value;
    }

    public void SetSelectLineLinkObject(Node? first, Node? second)
    {
        (LineLinkTargetObject01, LineLinkTargetObject02) = (first, second);
        // The line shows only with both ends set; passing two nulls hides it.
        LinkRenderer.Enabled = first is not null && second is not null;
    }

    protected override void OnCreated()
    {
        CameraPosFixButton.action = RestoreCamera;
        // Any running speed is stopped, and a stopped clock returns to 1: 0.5 goes to 0, then to
        // 1.
        GameTimerStopButton.action = () => SetGameTimeScaleValue(Clock.TimeScale > 0 ? 0 : 1);
    }

    protected override void OnLateFrame()
    {
        // The ends are read anew each frame, so the line follows objects that are dragged or in
        // motion.
        if ((LineLinkTargetObject01, LineLinkTargetObject02) is ({ } first, { } second))
            (LinkRenderer.From, LinkRenderer.To) = (first.Position.XY(), second.Position.XY());
    }

    static void Light(ButtonControl button, bool isLit) => button.Button.TargetGraphic?.Color = isLit ? Color.Red : Color.White;

    void RestoreCamera()
    {
        // Before the first SetActiveLogic the stored value is still 0, which would be clamped to
        // the narrowest view.
        if (InitCameraFOV)
            SetFieldOfView(CameraFieldOfView, isZoomed: false);
    }

    void SetFieldOfView(float degrees, bool isZoomed)
    {
        // Set before WorldRect is read below, since the visible height depends on it: twice the
        // height halves the background's scale. At 115 degrees, a notch outwards asks for 125 and
        // gets 120.
        FightCamera.FieldOfView = Math.Clamp(degrees, NarrowestView, WidestView);
        Light(CameraPosFixButton, IsDirtyCameraFOV = isZoomed);

        // The background lies on a canvas, which would otherwise stay as it is while the field zooms.
        FightBGParent.Scaled(Theme.CanvasSize.Y / Sprite.ArtUnits / FightCamera.WorldRect.Height);
    }
}
