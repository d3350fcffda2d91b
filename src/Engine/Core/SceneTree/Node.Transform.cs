namespace Wayhold.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixStale = true;
    private bool _hasFreshChild;

    /// <summary>
    /// The node or a parent has moved, turned or been scaled. Raised once, and again only after
    /// <see cref="WorldMatrix"/> has been read.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale with all parents', exact as long as no unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                Parent?._hasFreshChild = true;
                _isWorldMatrixStale = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>For kinds of node that work out their own <see cref="LocalPosition"/>.</summary>
    protected void MarkMoved()
    {
        // A stale node's children are stale already.
        if (_isWorldMatrixStale)
            return;

        _isWorldMatrixStale = true;
        if (_hasFreshChild)
        {
            _hasFreshChild = false;
            foreach (var child in _children)
                child.MarkMoved();
        }

        Moved?.Invoke();
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void PlaceInWorld(Matrix4x4 world)
    {
        var toLocal = Matrix4x4.Identity;
        if (Parent is not null && !Matrix4x4.Invert(Parent.WorldMatrix, out toLocal))
            return;

        var local = world * toLocal;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
