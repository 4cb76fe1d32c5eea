using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Placement of an object relative to its parent. World matrix = local scale, then rotation, then
/// translation, then the parent's world matrix (row vectors, as System.Numerics uses them).
/// Right-handed, y up; <see cref="Forward"/> is the object's +z.
/// </summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3? _localEuler;
    private Matrix4x4 _world;
    private int _worldVersion = -1;

    public SceneObject? Parent => Owner.Parent;

    public int ChildCount => Owner.ChildCount;

    public Transform GetChild(int index) => Owner.GetChild(index).Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEuler = null;
            MarkDirty();
        }
    }

    /// <summary>
    /// Euler angles in degrees, applied z, then x, then y. Angles set here are kept as given and read
    /// back normalised into [0, 360) per axis, without a round trip through a quaternion.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler ?? EulerMath.FromQuaternion(_localRotation);
        set
        {
            var normalised = new Vector3(EulerMath.Normalise(value.X), EulerMath.Normalise(value.Y), EulerMath.Normalise(value.Z));
            _localRotation = EulerMath.ToQuaternion(normalised);
            _localEuler = normalised;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            PollRootSizes();
            return CachedWorldMatrix();
        }
    }

    /// <summary>The world matrix, computed again only after a placement has changed anywhere.</summary>
    internal Matrix4x4 CachedWorldMatrix()
    {
        var version = TransformVersion.Current;
        if (_worldVersion != version)
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(CachedLocalPosition());
            _world = Parent == null ? local : local * Parent.Transform.CachedWorldMatrix();
            _worldVersion = version;
        }
        return _world;
    }

    /// <summary>The local position without first looking at canvas root sizes; the caller has.</summary>
    internal virtual Vector3 CachedLocalPosition() => _localPosition;

    /// <summary>
    /// Counts a change when the root size of a canvas at or above this transform differs from the
    /// one last seen: it follows the window and the scaler, which report no changes of their own.
    /// </summary>
    internal void PollRootSizes()
    {
        for (var node = Owner; node != null; node = node.Parent)
        {
            if (node.Transform is RectTransform rect)
            {
                rect.PollRootSize();
            }
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.Transform.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.Transform.InverseTransformPoint(value);
    }

    /// <summary>
    /// World rotation: the local rotation, then the parent's. A product <c>a * b</c> of quaternions turns by
    /// <c>b</c> first, so this is the parent's world rotation times the local one, matching <see cref="WorldMatrix"/>.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Transform.Rotation * _localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Transform.Rotation) * value;
    }

    /// <summary>Product of the scales along the parent chain (exact for the uniform scales the game uses).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.Transform.LossyScale;

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));

    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));

    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    /// <summary>Local point to world point, scale included.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>World point to local point. A zero scale axis maps to 0 rather than NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var parentLocal = Parent == null ? world : Parent.Transform.InverseTransformPoint(world);
        var unrotated = Vector3.Transform(parentLocal - LocalPosition, Quaternion.Inverse(_localRotation));
        return new Vector3(SafeDivide(unrotated.X, _localScale.X), SafeDivide(unrotated.Y, _localScale.Y), SafeDivide(unrotated.Z, _localScale.Z));
    }

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    internal void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Rotation = rotation;
        var parentScale = Parent?.Transform.LossyScale ?? Vector3.One;
        LocalScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        Position = position;
    }

    /// <summary>Called whenever the placement or the parent changes; layout-holding subclasses hook it.</summary>
    /// <summary>Called on every change of placement; cached world matrices and rectangles are computed anew after it.</summary>
    protected internal virtual void MarkDirty() => TransformVersion.Bump();

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
