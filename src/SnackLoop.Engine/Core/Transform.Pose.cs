using System.Numerics;

namespace SnackLoop.Engine.Core;

public partial class Transform
{
    /// <summary>The local position and rotation exactly as stored, to be put back bit for bit.</summary>
    internal LocalPose SaveLocalPose() => new(_localPosition, _localRotation, _localEulerAngles);

    /// <summary>Puts back a pose taken with <see cref="SaveLocalPose"/>, without rounding it again.</summary>
    internal void RestoreLocalPose(in LocalPose pose)
    {
        _localPosition = pose.Position;
        _localRotation = pose.Rotation;
        _localEulerAngles = pose.EulerAngles;
        MarkWorldDirty();
    }

    internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 EulerAngles);
}
