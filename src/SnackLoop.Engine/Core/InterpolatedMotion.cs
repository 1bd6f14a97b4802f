using System.Numerics;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Draws its object between the poses the last two physics steps gave it. The steps run at 50 Hz while frames
/// come at 60 Hz or more, so whatever moves only in the steps (a camera set in <c>FixedUpdate</c>, a body moved by
/// physics) would stand still on some frames and jump on others; drawn a step behind and blended, it moves a
/// little on every frame. Game code never sees the blended pose: it is put back as soon as the frame is drawn.
/// A move made between steps (a teleport, a reset) is drawn as it is and starts the blending again from there.
/// </summary>
public sealed class InterpolatedMotion : Behaviour
{
    private Vector3 _previousPosition;
    private Vector3 _currentPosition;
    private Quaternion _previousRotation = Quaternion.Identity;
    private Quaternion _currentRotation = Quaternion.Identity;
    private Transform.LocalPose _saved;

    /// <summary>
    /// A step that carries the object farther than this is drawn where it landed, not blended: for a plunge so fast
    /// that the poses in between show nothing the game keeps ready there. Unlimited unless set.
    /// </summary>
    public float SnapDistance { get; set; } = float.PositiveInfinity;

    /// <summary>How many parents the object has, found before each drawing so parents blend before children.</summary>
    internal int Depth { get; private set; }

    /// <summary>Whether the object was moved between steps, found before any object of the frame is blended.</summary>
    internal bool MovedBetweenSteps { get; private set; }

    /// <summary>Whether the blended pose is in place and must be put back.</summary>
    internal bool IsBlended { get; private set; }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        StartFromHere();
        World.Current.Motion.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Current.Motion.Remove(this);

    /// <summary>
    /// Before a physics step: the pose the step starts from is the older of the two. It is the last step's pose
    /// unless something moved the object since, which then shows as a fresh start rather than a slide.
    /// </summary>
    internal void BeginStep()
    {
        _previousPosition = Transform.Position;
        _previousRotation = Transform.Rotation;
    }

    /// <summary>After a physics step: the pose it left is the newer of the two.</summary>
    internal void CaptureStep()
    {
        _currentPosition = Transform.Position;
        _currentRotation = Transform.Rotation;
    }

    /// <summary>Before drawing, while every pose is still the true one.</summary>
    internal void Inspect()
    {
        var depth = 0;
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
        {
            depth++;
        }

        Depth = depth;
        MovedBetweenSteps = Transform.Position != _currentPosition || Transform.Rotation != _currentRotation;
    }

    /// <summary>Puts the blend of the last two step poses in place; <paramref name="share"/> runs from 0 to 1.</summary>
    internal void Blend(float share)
    {
        if (MovedBetweenSteps)
        {
            StartFromHere();
            return;
        }

        if (Vector3.DistanceSquared(_previousPosition, _currentPosition) > SnapDistance * SnapDistance)
        {
            return;
        }

        _saved = Transform.SaveLocalPose();
        IsBlended = true;
        Transform.Position = Vector3.Lerp(_previousPosition, _currentPosition, share);
        if (_previousRotation != _currentRotation)
        {
            Transform.Rotation = Quaternion.Slerp(_previousRotation, _currentRotation, share);
        }
    }

    /// <summary>Puts the true pose back after drawing.</summary>
    internal void Unblend()
    {
        if (IsBlended)
        {
            IsBlended = false;
            Transform.RestoreLocalPose(_saved);
        }
    }

    private void StartFromHere()
    {
        _previousPosition = _currentPosition = Transform.Position;
        _previousRotation = _currentRotation = Transform.Rotation;
    }
}
