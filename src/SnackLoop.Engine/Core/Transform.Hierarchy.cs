using System.Numerics;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Core;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    /// <summary>The parent transform, or null for a root object.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The topmost transform above this one (itself for a root).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The direct children in sibling order (drawing and hit-testing order for UI).</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The children as they are now, for a walk that may change them.</summary>
    internal PooledSnapshot<Transform> SnapshotChildren() => new(_children);

    /// <summary>
    /// Makes room for <paramref name="count"/> children, for an object made ahead of play that takes its children
    /// during play (a part of the world built as it comes into view), so taking them allocates nothing.
    /// </summary>
    public void ReserveChildren(int count) => _children.EnsureCapacity(count);

    /// <summary>Position among the parent's children (or among the scene's roots).</summary>
    public int GetSiblingIndex() =>
        Parent is null ? GameObject.Scene?.IndexOfRoot(GameObject) ?? 0 : Parent._children.IndexOf(this);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }

        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        OnTransformChanged();
    }

    /// <summary>Moves this transform after all its siblings, so UI draws it on top.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform before all its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Whether this transform is <paramref name="ancestor"/> or below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == (object)ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'; null if absent.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children.Find(c => c.GameObject.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// Makes <paramref name="parent"/> (null for none) the parent of this transform. With
    /// <paramref name="keepWorld"/> the object stays where it is in the world; otherwise its local values stay.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == (object?)Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            Debug.LogError("Transform.SetParent: " + Name + " cannot become a child of itself or its descendant.");
            return;
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var oldParent = Parent;

        oldParent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);

        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                SafeDivide(scale.X, parentScale.X),
                SafeDivide(scale.Y, parentScale.Y),
                SafeDivide(scale.Z, parentScale.Z));
        }

        _worldDirty = false;
        MarkWorldDirty();
        GameObject.OnParentChanged(oldParent);
    }

    /// <summary>Takes over the place of <paramref name="old"/> when a specialised transform replaces it.</summary>
    internal void TakeOver(Transform old)
    {
        _localPosition = old._localPosition;
        _localEulerAngles = old._localEulerAngles;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        Parent = old.Parent;
        if (Parent is not null)
        {
            Parent._children[Parent._children.IndexOf(old)] = this;
        }

        _children.AddRange(old._children);
        foreach (var child in _children)
        {
            child.Parent = this;
        }

        old._children.Clear();
        old.Parent = null;
        MarkWorldDirty();
    }

    /// <summary>Unhooks a destroyed tree from its parent and its scene without running activation logic.</summary>
    internal void SetParentForDestroy()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            GameObject.DetachFromScene();
        }
    }

    private static float SafeDivide(float value, float by) => by == 0f ? value : value / by;
}
