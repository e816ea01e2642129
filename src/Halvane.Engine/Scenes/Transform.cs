namespace Halvane.Engine;

/// <summary>Where an object stands, and its place in the hierarchy. World values are worked out when they are read.</summary>
public partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Changes whenever the world placement does.</summary>
    internal int Version => Fresh()._version;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space; zero while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns the object on the spot about an axis given in world space.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.AroundAxis(worldAxis, degrees) * Rotation;

    public void SetUniformScale(float scale) => LocalScale = new Vector3(scale);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkStale();
    }

    // A stale transform's children are always stale too, so the walk can stop at the first one.
    private void MarkStale()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_stale)
            Recalculate();
        return this;
    }

    private void Recalculate()
    {
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        _rotation = _localRotation;
        _worldScale = _localScale;
        if (Parent?.Fresh() is { } parent)
        {
            _localToWorld *= parent._localToWorld;
            _rotation = parent._rotation * _rotation;
            _worldScale *= parent._worldScale;
        }

        _stale = false;
        _version++;
    }
}
