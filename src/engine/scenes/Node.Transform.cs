namespace Wispshot.Engine;

public partial class Node
{
    Vector3 _localPosition;
    Matrix3x2 _localToWorld;
    bool _worldIsStale = true;

    /// <summary>The world is flat with y up; z is carried along for stored data but moves nothing.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _localPosition.Z);
        set => LocalPosition = new(Parent?.ToLocal(value.XY()) ?? value.XY(), value.Z);
    }

    /// <summary>The sum of the rotations from the top of the scene down, in degrees.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the top of the scene down.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_worldIsStale)
                return _localToWorld;
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(LocalRotation));
            var (x, y) = (LocalScale.X, LocalScale.Y);
            var local = new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, _localPosition.X, _localPosition.Y);
            _worldIsStale = false;
            return _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>Maps everything to the origin while the node is scaled to nothing.</summary>
    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    void SetWorldPose(Matrix3x2 world)
    {
        var local = Parent is null ? world : world * Parent.WorldToLocal;
        var (right, up) = (new Vector2(local.M11, local.M12), new Vector2(local.M21, local.M22));
        LocalPosition = new(local.Translation, _localPosition.Z);
        LocalRotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        LocalScale = new(float.CopySign(right.Length(), local.GetDeterminant()), up.Length(), 1);
    }

    void InvalidateWorld()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}
