namespace Drennick.Engine;

/// <summary>A scene object's place in the tree, and its position, rotation and scale.</summary>
public sealed class Transform : Component
{
    readonly List<Transform> children = [];
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool isStale;

    internal Transform() { }

    public Vector3 LocalPosition { get; set { field = value; MarkStale(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkStale(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; MarkStale(); } } = Vector3.One;

    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to here; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isStale) return ref worldMatrix;
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            worldMatrix.Translation = LocalPosition;
            if (Owner is not null) worldMatrix *= Owner.WorldMatrix;
            isStale = false;
            return ref worldMatrix;
        }
    }

    public Transform? Parent => Owner is { Object.IsSceneRoot: false } ? Owner : null;

    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform this[int index] => children[index];

    /// <summary>The place among the parent's children; a place past the end means the last.</summary>
    public int SiblingIndex
    {
        get => Owner?.children.IndexOf(this) ?? 0;
        set
        {
            if (Owner?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The parent, or the hidden root of the scene for an object at its top.</summary>
    internal Transform? Owner { get; private set; }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of the parent or, without one, a top object of the current scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Owner = parent ?? Scenes.Current.Root.Transform;
        Owner.children.Add(this);
        MarkStale();
        if (keepWorldPose) (Position, Rotation) = (position, rotation);
        Object.RefreshLife();
    }

    /// <summary>The direct child of that name.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Owner?.IsWithin(ancestor) == true;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void Detach()
    {
        Owner?.children.Remove(this);
        Owner = null;
    }

    void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.MarkStale();
    }
}
