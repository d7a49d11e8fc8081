/*
 * Turns the pointer into zooming, selecting and dragging on the field, once per frame. OnFrame
 * zooms first, then either carries on the drag in FollowObject or lets Press start something new.
 * Press finds the previews under the pointer, and Drag moves one until the right button is up or
 * the pointer leaves the view. A pick, begun by GetObjectLocalMoveDistance, borrows the same drag
 * but puts the object back and hands the offset to a callback.
 */
using Datastructure;

// The wheel zooms, the left button selects and the right button drags. During a pick, a drag only measures.
public sealed partial class ToolFightFieldViewLogic
{
    /// <summary>
    /// Negative, so that a positive wheel value narrows the view: one notch at 60 degrees gives 60
    /// + 1 * -10 = 50.
    /// </summary>
    const float DegreesPerNotch = -10;

    /// <summary>
    /// Where the picked object stood when the drag began: the origin of the reported offset, and
    /// the place CancelPick returns it to.
    /// </summary>
    Vector3 ReservedPickObjectPosition;

    /// <summary>Objects can be selected and dragged. The object editors turn this off while they are open.</summary>
    public bool IsAvailableMousePick { get; set; } = true;

    /// <summary>
    /// The empty string means that no pick is pending; IsPicking tests nothing else.
    /// </summary>
    public string ReservedPickObjectName { get; set; } = "";
    public Action<Vector3>? GetObjectLocalMovePosCallback { get; set; }

    /// <summary>The object that is being dragged.</summary>
    public Node? FollowObject { get; private set; }

    public bool IsPicking => ReservedPickObjectName != "";

    /// <summary>Has the next drag of an object reported as an offset, instead of moving it.</summary>
    public void GetObjectLocalMoveDistance(string name, Action<Vector3> callback)
    {
        // While the logic is inactive the request is dropped and the callback is not called. A
        // second request replaces the first.
        if (IsActiveLogic)
            (GetObjectLocalMovePosCallback, ReservedPickObjectName) = (callback, name);
    }

    public void CancelPick()
    {
        if (!IsPicking)
            return;

        // FollowObject is null if the pick was requested but its drag has not begun, and then
        // nothing moves.
        FollowObject?.LocalPosition = ReservedPickObjectPosition;
        (FollowObject, GetObjectLocalMovePosCallback, ReservedPickObjectName) = (null, null, "");
    }

    protected override void OnFrame()
    {
        if (!IsActiveLogic || !FightCamera.IsRunning)
            return;

        var isInside = FightCamera.PixelRect.Contains(Input.PointerPosition);
        var isOverField = isInside && !Input.IsOverInterface;
        if (isOverField && Input.Wheel != 0)
            SetFieldOfView(FightCamera.FieldOfView + Input.Wheel * DegreesPerNotch, isZoomed: true);
        // This comes after the zoom, so the wheel works even while an editor has turned picking
        // off. A pending pick passes regardless, because the editor that asks for it is open at
        // that time.
        if (!IsPicking && !IsAvailableMousePick)
            return;

        var point = FightCamera.ScreenToWorld(Input.PointerPosition);
        if (FollowObject is { } dragged)
            Drag(dragged, point, isInside);
        else if (isOverField && (Input.WentDown(PointerButton.Left) || Input.WentDown(PointerButton.Right)))
            Press(point);
    }

    static ToolFieldObjectType KindOf(Node preview) =>
        preview.HasTag(InGameTagDef.Monster) ? ToolFieldObjectType.Monster
        : preview.HasTag(InGameTagDef.MapObstacle) ? ToolFieldObjectType.Obstacle
        : ToolFieldObjectType.MonsterCollision;

    /// <summary>
    /// A node outside Field, or one whose name has no record of its kind, gives null, and Press
    /// passes over it.
    /// </summary>
    IFieldObjectBuilder? RecordOf(Node preview) => !preview.IsWithin(Field) ? null : KindOf(preview) switch
    {
        ToolFieldObjectType.Monster => InternalFindMonster(preview.Name),
        ToolFieldObjectType.Obstacle => InternalFindObstacle(preview.Name),
        _ => InternalFindMonsterCharCollisionConfig(preview.Name),
    };

    void Press(Vector2 point)
    {
        // Several previews may overlap here. Without a pick the highest OrderInLayer wins, then
        // the highest sibling index: (3, 0) beats (2, 9).
        var under = Physics.At(point, FieldKit.Layer).Select(collider => collider.Node).Where(node => RecordOf(node) is not null);
        if (IsPicking)
        {
            // A pick takes only the named object, even from beneath others, and only with the
            // right button.
            if (Input.WentDown(PointerButton.Right)
                && under.FirstOrDefault(node => node.Name == ReservedPickObjectName) is { } picked)
                (FollowObject, ReservedPickObjectPosition) = (picked, picked.LocalPosition);
        }
        else if (under.MaxBy(node => (RecordOf(node)!.OrderInLayer, node.SiblingIndex)) is { } foremost)
        {
            if (Input.WentDown(PointerButton.Left))
                OnSelectedObjectCallbacks.OnFire(foremost, KindOf(foremost));
            else
                FollowObject = foremost;
        }
    }

    void Drag(Node dragged, Vector2 point, bool isInside)
    {
        // Outside the view the object stays at its last place. Z is kept, since the pointer gives
        // only X and Y.
        if (isInside)
            dragged.LocalPosition = dragged.Parent!.ToLocal(point).WithZ().Rounded() with { Z = dragged.LocalPosition.Z };
        if (isInside && Input.IsHeld(PointerButton.Right))
            return;

        if (IsPicking)
        {
            // Both are read before CancelPick, which moves the object back and clears the
            // callback. A drag from (1, 2) to (3, 5) reports (2, 3).
            var (offset, callback) = (dragged.LocalPosition - ReservedPickObjectPosition, GetObjectLocalMovePosCallback);
            CancelPick();
            if (isInside)
                callback?.Invoke(offset.Rounded());
            return;
        }

        FollowObject = null;
        // The record is written before the callbacks fire, so listeners already find the new
        // position in it.
        RecordOf(dragged)?.Position = dragged.LocalPosition;
        OnUpdateObjectPosCallbacks.OnFire(dragged, KindOf(dragged));
    }
}
