/*
 * Keeps an object's local placement and its place in the tree, and derives world values from both.
 * Setters store local values and mark the subtree dirty; reading a world value calls Refresh,
 * which first brings the ancestors up to date. World setters convert into the parent's space and
 * end in the local setters, so caching and layout notices are handled there. Changes to the tree
 * also tell the layout and physics code.
 */
using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are
/// derived lazily and cached; a change marks the whole subtree dirty.
/// </summary>
public sealed class Transform
{
    /// <summary>
    /// The order is the sibling order; SetParent appends at the end and SetSiblingIndex rearranges.
    /// </summary>
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>
    /// Valid only while _dirty is false, as is _worldRotation; call Refresh before reading either.
    /// </summary>
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;

    /// <summary>The object's interface rectangle once it has one: its scale and rotation then shape a canvas's layout.</summary>
    internal RectTransform? Rect { get; set; }

    /// <summary>Bumped each time the world placement may have changed; lets caches skip still objects.</summary>
    public int WorldVersion { get; private set; }

    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// A transform without a parent gives 0, the same as a first child.
    /// </summary>
    public int GetSiblingIndex() => Parent is null ? 0 : Parent._children.IndexOf(this);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings (kept within range); drawing follows child order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }
        var siblings = Parent._children;
        // Removing first means the range is that of the remaining siblings. With [A, B, C], moving
        // A to 5 leaves [B, C], clamps to 2 and gives [B, C, A].
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        LayoutChanges.MarkAbove(Parent);
        GameObject.World.Physics.HierarchyChanged();
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            // Compared after normalizing and before storing, so the same rotation at another
            // length asks for no new layout.
            if (Rect is not null && rotation != _localRotation)
            {
                LayoutChanges.Moved(Rect);
            }
            _localRotation = rotation;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (Rect is not null && value != _localScale)
            {
                LayoutChanges.Moved(Rect);
            }
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => EulerAngles.FromQuaternion(_localRotation);
        set => LocalRotation = EulerAngles.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get { Refresh(); return _localToWorld; }
    }

    public Vector3 Position
    {
        get { Refresh(); return _localToWorld.Translation; }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        // World rotation is parent times local, so the parent's inverse is applied on the left.
        // With the parent at 90 degrees about Y, a world rotation of 120 about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAnglesWorld
    {
        get => EulerAngles.FromQuaternion(Rotation);
        set => Rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>Scale of the whole chain, ignoring rotation skew.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>
    /// Uses the rotation alone, so position and scale have no effect and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Both setters work against the parent, so setting the rotation does not disturb the
        // position just set.
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        // Closer than about 1e-6 units there is no usable direction, so the current rotation
        // stays.
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }
        Rotation = EulerAngles.LookRotation(direction, up);
    }

    /// <summary>
    /// The turn is multiplied on the right, so it is about the object's own axes; on the left it
    /// would be about the parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * EulerAngles.ToQuaternion(eulerDegrees);

    /// <summary>
    /// The offset is in world axes. Under an unrotated parent of scale 2, an offset of 4 along X
    /// moves the local position by 2.
    /// </summary>
    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Moves this transform under <paramref name="parent"/>; keeps the world placement when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }
        // Starts at the new parent itself, so becoming one's own child is refused too. The check
        // comes before any change, so the throw leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant");
            }
        }
        // Taken before relinking, because all three are derived through the old parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        // Both canvases, the one left and the one joined, lay out again.
        LayoutChanges.MarkAbove(Parent);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        LayoutChanges.MarkAbove(parent);
        GameObject.World.Physics.HierarchyChanged();
        if (worldPositionStays)
        {
            // These setters convert through Parent, so they must follow the relinking. The scale
            // is divided by the new parent's: a world scale of 2 under a parent of 4 becomes 0.5.
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        // When the world placement is not kept, no setter has run, and this is what discards
        // values cached under the old parent.
        MarkDirty();
        GameObject.OnParentChanged();
    }

    /// <summary>Finds a descendant by a '/'-separated path of child names.</summary>
    public Transform? Find(string path)
    {
        // The path starts with a child's name, not this object's own.
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    // The first child of that name is taken, with no return to later ones: if two
                    // children are named A and only the second holds B, "A/B" gives null.
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of the subtree (self included) for an object of that name.</summary>
    public Transform? FindDeep(string name)
    {
        if (GameObject.Name == name)
        {
            return this;
        }
        foreach (var child in _children)
        {
            var hit = child.FindDeep(name);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>
    /// Leaves the child's own Parent set, so the caller must follow with DetachForDestroy on the
    /// child.
    /// </summary>
    internal void RemoveChildForDestroy(Transform child)
    {
        _children.Remove(child);
        LayoutChanges.MarkAbove(this);
        GameObject.World.Physics.HierarchyChanged();
    }

    /// <summary>
    /// Marks nothing dirty, so a world placement already cached can still be read after the link is
    /// gone.
    /// </summary>
    internal void DetachForDestroy() => Parent = null;

    /// <summary>
    /// A parent scale of nearly zero cannot be divided out; the value is returned unchanged, so 4
    /// over 0 gives 4 and not infinity.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    private void MarkDirty()
    {
        // Raised even when already dirty: two position changes with no read in between add 2.
        WorldVersion++;
        if (_dirty)
        {
            // Invariant: a dirty node has only dirty descendants, but they still need a new version.
            foreach (var child in _children)
            {
                child.MarkDirtyFromParent();
            }
            return;
        }
        _dirty = true;
        foreach (var child in _children)
        {
            child.MarkDirtyFromParent();
        }
    }

    private void MarkDirtyFromParent()
    {
        // The flag need not go further down: refreshing a node refreshes its ancestors first, so
        // below a dirty node there is no clean one.
        if (_dirty)
        {
            return;
        }
        _dirty = true;
        WorldVersion++;
        foreach (var child in _children)
        {
            child.MarkDirtyFromParent();
        }
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }
        // Vectors multiply from the left, so scale applies first and translation last. With scale
        // 2 and position 10 on X, a local X of 1 lands at 12; translating first would give 22.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // Reading the parent's matrix refreshes it in turn, up to the first ancestor that is
            // not dirty.
            _localToWorld = local * Parent.LocalToWorld;
            // Kept apart from the matrix, which also carries scale; normalizing stops rounding
            // errors from growing down a deep chain.
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }
        _dirty = false;
    }
}
