using System.Runtime.CompilerServices;

namespace Wispshot.Engine;

/// <summary>What an animation can change about a bone.</summary>
enum BoneChannel { X, Y, Rotate, ScaleX, ScaleY, Alpha }

/// <summary>How a bone differs from its rest pose: one number for each <see cref="BoneChannel"/>.</summary>
[InlineArray(6)]
struct BonePose
{
    float _first;

    [System.Diagnostics.CodeAnalysis.UnscopedRef]
    public ref float Of(BoneChannel channel) => ref this[(int)channel];

    public static BonePose AtRest(bool hidden)
    {
        var pose = new BonePose();
        pose.Of(BoneChannel.ScaleX) = pose.Of(BoneChannel.ScaleY) = 1;
        pose.Of(BoneChannel.Alpha) = hidden ? 0 : 1;
        return pose;
    }

    /// <summary>Alpha is left out: it swaps faces, and two half-seen faces look like neither.</summary>
    public void BlendFrom(BonePose earlier, float progress)
    {
        for (var channel = BoneChannel.X; channel < BoneChannel.Alpha; channel++)
            Of(channel) = float.Lerp(earlier.Of(channel), Of(channel), progress);
    }

    public Matrix3x2 ToParent(Vector2 offset)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Of(BoneChannel.Rotate)));
        var (x, y) = (Of(BoneChannel.ScaleX), Of(BoneChannel.ScaleY));
        return new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, offset.X + Of(BoneChannel.X), offset.Y + Of(BoneChannel.Y));
    }
}
