/*
 * Works out where each bone stands and draws the worn slots there. Animate fills the poses from
 * rest, tracks, aims and any running fade, in that order; Pose then adds the ambient loops and
 * chains the matrices from parent to child. Both overwrite shared arrays, so whatever reads the
 * matrices calls Pose first.
 */
namespace Wispshot.Engine;

public sealed partial class Skeleton
{
    readonly BonePose[] _poses, _fadingPoses;
    readonly Matrix3x2[] _toRig;
    /// <summary>
    /// NaN marks a bone that is not aimed.
    /// </summary>
    readonly float[] _aims;

    /// <param name="magnification">How much larger than its own size the figure will be shown.</param>
    public Task Preload(float magnification = 1) =>
        Task.WhenAll(_rig.Slots.Where(IsWorn).Select(slot => slot.Picture.Preload(magnification)));

    /// <summary>Draws in art units, with the rig's pivot at the origin.</summary>
    internal void Draw(Painter painter, Color tint, Material material)
    {
        Pose();
        var toWorld = painter.Transform;
        foreach (var slot in _rig.Slots)
        {
            if (!IsWorn(slot))
                continue;
            painter.Transform = _toRig[slot.Bone] * toWorld;
            painter.DrawSprite(slot.Picture, tint.WithAlpha(tint.A * _poses[slot.Bone].Of(BoneChannel.Alpha)), material);
        }

        painter.Transform = toWorld;
    }

    /// <summary>Whether one of its pieces, drawn as it is posed now, would hide the whole screen.</summary>
    internal bool Hides(Painter painter, Color tint, Material material)
    {
        Pose();
        var (toWorld, hides) = (painter.Transform, false);
        foreach (var slot in _rig.Slots)
        {
            painter.Transform = _toRig[slot.Bone] * toWorld;
            var alpha = tint.A * _poses[slot.Bone].Of(BoneChannel.Alpha);
            if (IsWorn(slot) && painter.Hides(slot.Picture, tint.WithAlpha(alpha), material))
            {
                hides = true;
                break;
            }
        }

        painter.Transform = toWorld;
        return hides;
    }

    void Pose()
    {
        Animate();
        for (var index = 0; index < BoneCount; index++)
        {
            var bone = _rig.Bones[index];
            // Loops come after the fade, so the snapshot that FadeFromHere takes holds none of
            // their motion and they are not blended in twice.
            bone.Loop?.Apply(ref _poses[index], _ambientTime);
            // Only the root mirrors, and its children inherit that. Parents precede children, so
            // theirs is already this pose's matrix.
            var parent = bone.Parent < 0 ? Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) : _toRig[bone.Parent];
            _toRig[index] = _poses[index].ToParent(bone.Offset) * parent;
        }
    }

    float TurnOfParents(int bone)
    {
        var turn = 0f;
        for (var parent = _rig.Bones[bone].Parent; parent >= 0; parent = _rig.Bones[parent].Parent)
            turn += _poses[parent].Of(BoneChannel.Rotate);
        return turn;
    }

    bool IsWorn(Rig.Slot slot) => slot.Skin is null || slot.Skin == Skin;

    void FadeFromHere(float seconds)
    {
        // Must run before the caller changes a track or aim. A fade cut short is caught midway, so
        // the new one starts without a jump.
        Animate();
        _poses.CopyTo(_fadingPoses, 0);
        _fadeLength = _fadeLeft = seconds;
    }

    /// <summary>Poses are worked out only when they are looked at.</summary>
    void Animate()
    {
        for (var index = 0; index < BoneCount; index++)
            _poses[index] = BonePose.AtRest(_rig.Bones[index].Piece is { IsHidden: true });
        foreach (var track in _tracks)
            track.Animation?.Apply(_poses, track.Time);
        // With parents turned 30, an aim of 90 and an own turn of 5, Rotate becomes 65 and the
        // bone stands at 95.
        for (var index = 0; index < BoneCount; index++)
        {
            if (!float.IsNaN(_aims[index]))
                _poses[index].Of(BoneChannel.Rotate) += _aims[index] - TurnOfParents(index);
        }

        // With 0.025 of 0.1 seconds left, progress is 0.75. A fade of zero seconds skips the loop
        // and its division.
        for (var index = 0; index < BoneCount && _fadeLeft > 0; index++)
            _poses[index].BlendFrom(_fadingPoses[index], 1 - _fadeLeft / _fadeLength);
    }
}
