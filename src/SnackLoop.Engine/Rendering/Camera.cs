using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z at the world's x-y plane. It shows
/// 2 × <see cref="OrthographicSize"/> world units of height over the game's drawing area
/// (<see cref="Screen.Width"/> × <see cref="Screen.Height"/> pixels, origin bottom-left, y up), centred on its
/// position. Its rotation is not used: the view is always upright.
/// </summary>
public sealed partial class Camera : Behaviour
{
    private static readonly WorldLocal<Shared> Local = new(() => new Shared());

    private static Shared S => Local.Value;

    /// <summary>The tag that marks the camera the game draws through.</summary>
    public const string MainCameraTag = "MainCamera";

    private float _orthographicSize = 5f;

    /// <summary>
    /// The first enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled camera, else null.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in S.EnabledCameras)
            {
                if (camera.CompareTag(MainCameraTag))
                {
                    return camera;
                }
            }

            return S.EnabledCameras.Count > 0 ? S.EnabledCameras[0] : null;
        }
    }

    /// <summary>Half the visible height in world units (5 by default); values below 0.001 are raised to it.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(0.001f, value);
    }

    /// <summary>The colour the drawing area is cleared to before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    /// <summary>Width over height of the drawing area.</summary>
    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>Half the visible width in world units, the same at every depth (orthographic).</summary>
    public float HalfVisibleWidth => OrthographicSize * Aspect;

    /// <summary>How many screen pixels one world unit covers at depth 0.</summary>
    public float PixelsPerWorldUnit => Screen.Height / (2f * OrthographicSize);

    /// <inheritdoc />
    protected internal override void OnEnable() => S.EnabledCameras.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => S.EnabledCameras.Remove(this);

    /// <summary>This facade's state in one engine.</summary>
    private sealed class Shared
    {
        public List<Camera> EnabledCameras = [];
    }
}
