using System.Numerics;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Position, rotation and scale of a game object, relative to its parent. Euler angles are in degrees and
/// applied z, then x, then y; z is the rotation drawn on screen. World values are cached and recomputed only
/// after this transform or one above it has changed.
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;
    private Vector3 _worldEulerAngles;
    private bool _worldEulerAnglesStale = true;
    private bool _worldDirty = true;

    /// <summary>Position relative to the parent, in world units.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Position in the world, in world units.</summary>
    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    /// <summary>Rotation relative to the parent, as Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set
        {
            _localEulerAngles = value;
            _localRotation = EulerMath.ToQuaternion(value);
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation in the world, as Euler angles in degrees (each in [0, 360)).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // Worked out once per pose: every drawn sprite, image and text asks for its angle every frame.
            RefreshWorld();
            if (_worldEulerAnglesStale)
            {
                _worldEulerAngles = EulerMath.ToEuler(_worldRotation);
                _worldEulerAnglesStale = false;
            }

            return _worldEulerAngles;
        }

        set => Rotation = EulerMath.ToQuaternion(value);
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEulerAngles = EulerMath.ToEuler(_localRotation);
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>Scale relative to the parent (1 = unscaled).</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>The product of the local scales from the root down to this transform.</summary>
    public Vector3 LossyScale
    {
        get
        {
            RefreshWorld();
            return _lossyScale;
        }
    }

    /// <summary>The matrix that takes local points to world points (row vectors, System.Numerics style).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    /// <summary>The matrix that takes world points to local points.</summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The local x axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The local y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Takes a point from this transform's local space to the world.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    /// <summary>Takes a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocalMatrix);

    /// <summary>Moves the transform by <paramref name="offset"/> world units.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Called after the world values of this transform may have changed (moved, reparented).</summary>
    protected virtual void OnTransformChanged()
    {
    }

    private void MarkWorldDirty()
    {
        OnTransformChanged();
        if (_worldDirty)
        {
            return;
        }

        // A dirty transform always has dirty descendants: a clean child would have cleaned its parent first.
        _worldDirty = true;
        foreach (var child in _children)
        {
            child.MarkWorldDirty();
        }
    }

    private void RefreshWorld()
    {
        if (!_worldDirty)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale)
            * Matrix4x4.CreateFromQuaternion(_localRotation)
            * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _localToWorld = local * Parent.LocalToWorldMatrix;
            _worldRotation = Quaternion.Concatenate(_localRotation, Parent.Rotation);
            _lossyScale = Parent.LossyScale * _localScale;
        }

        _worldEulerAnglesStale = true;
        _worldDirty = false;
    }
}
