using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;
using EngineGamepad = SnackLoop.Engine.Input.Gamepad;
using EnginePointer = SnackLoop.Engine.Input.Pointer;
using Debug = SnackLoop.Engine.Diagnostics.Debug;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib;

public sealed partial class RaylibBackend
{
    private static readonly GamepadButtons[] GamepadButtonList = Enum.GetValues<GamepadButtons>();
    private const float StickAtRest = 0.2f * 0.2f;
    private readonly Action _writePending;
    private string? _screenshotPath;

    /// <summary>
    /// Saves the drawing area (without the bars) as a PNG at <paramref name="path"/> once the current frame has
    /// been drawn; called between frames, the next frame is saved. A later call in the same frame wins.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _screenshotPath = System.IO.Path.GetFullPath(path);
    }

    /// <summary>Raised after a screenshot has been written, with its path.</summary>
    public event Action<string>? ScreenshotSaved;

    private void DrawFrame()
    {
        _drewFrame = true;
        _pacer.TargetFps = _restingPace.Choose(Time.TargetFrameRate, Time.RestingFrameRate, InputArrived(),
            Stopwatch.GetElapsedTime(0).TotalSeconds);
        _painter!.Paint(_composer.Compose(), _composer.BackgroundColor, _area, _writePending, _host!.Stats, _pacer);
        _textures!.EndFrame();
    }

    // The finger as the game saw it this frame (scripted taps included), the keyboard and the gamepad.
    private bool InputArrived() =>
        EnginePointer.IsDown || EnginePointer.WentDown || EnginePointer.WentUp || EnginePointer.Delta != Vector2.Zero
        || _keyboard.Touched || AnyGamepadButtonHeld() || EngineGamepad.LeftStick.LengthSquared() > StickAtRest;

    private static bool AnyGamepadButtonHeld()
    {
        foreach (var button in GamepadButtonList)
        {
            if (button != GamepadButtons.None && EngineGamepad.IsDown(button))
            {
                return true;
            }
        }

        return false;
    }

    private void WritePendingScreenshot()
    {
        if (_screenshotPath is { } path)
        {
            _screenshotPath = null;
            WriteScreenshot(path);
        }
    }

    private void WriteScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var scaleX = image.Width / (float)Math.Max(1, GetScreenWidth());
            var scaleY = image.Height / (float)Math.Max(1, GetScreenHeight());
            ImageCrop(ref image, new Rectangle(_area.X * scaleX, _area.Y * scaleY, _area.Width * scaleX,
                _area.Height * scaleY));
            MakeOpaque(image);
            var folder = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            if (ExportImage(image, path))
            {
                ScreenshotSaved?.Invoke(path);
            }
            else
            {
                Debug.LogError("Could not write the screenshot " + path);
            }
        }
        finally
        {
            UnloadImage(image);
        }
    }

    // The frame buffer's alpha is whatever blending left there; a screenshot is an opaque picture.
    private static unsafe void MakeOpaque(Image image)
    {
        var pixels = (byte*)image.Data;
        var count = image.Width * image.Height;
        for (var i = 0; i < count; i++)
        {
            pixels[(i * 4) + 3] = 255;
        }
    }
}
