using System.Numerics;
using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>Sets or adds to one coordinate of a transform's position, scale or angles, keeping the others.</summary>
public static class TransformExtension
{
    /// <summary>Sets the world X.</summary>
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };

    /// <summary>Sets the world Y.</summary>
    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    /// <summary>Sets the world Z.</summary>
    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    /// <summary>Adds to the world X.</summary>
    public static void AddPositionX(this Transform t, float x) => t.Position += new Vector3(x, 0f, 0f);

    /// <summary>Adds to the world Y.</summary>
    public static void AddPositionY(this Transform t, float y) => t.Position += new Vector3(0f, y, 0f);

    /// <summary>Adds to the world Z.</summary>
    public static void AddPositionZ(this Transform t, float z) => t.Position += new Vector3(0f, 0f, z);

    /// <summary>Sets the X relative to the parent.</summary>
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    /// <summary>Sets the Y relative to the parent.</summary>
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    /// <summary>Sets the Z relative to the parent.</summary>
    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>Adds to the X relative to the parent.</summary>
    public static void AddLocalPositionX(this Transform t, float x) => t.LocalPosition += new Vector3(x, 0f, 0f);

    /// <summary>Adds to the Y relative to the parent.</summary>
    public static void AddLocalPositionY(this Transform t, float y) => t.LocalPosition += new Vector3(0f, y, 0f);

    /// <summary>Adds to the Z relative to the parent.</summary>
    public static void AddLocalPositionZ(this Transform t, float z) => t.LocalPosition += new Vector3(0f, 0f, z);

    /// <summary>Sets the local X scale.</summary>
    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    /// <summary>Sets the local Y scale.</summary>
    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    /// <summary>Sets the local Z scale.</summary>
    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>Sets the local angle about X, in degrees.</summary>
    public static void SetLocalEulerAnglesX(this Transform t, float x) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = x };

    /// <summary>Sets the local angle about Y, in degrees.</summary>
    public static void SetLocalEulerAnglesY(this Transform t, float y) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };

    /// <summary>Sets the local angle about Z (the drawn rotation), in degrees.</summary>
    public static void SetLocalEulerAnglesZ(this Transform t, float z) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };
}
