/*
 * Plays each reel through one shared window, host and camera, saves its frames as numbered PNGs in
 * a temporary folder and has ffmpeg turn them into an MP4. For each reel, Main builds the scene
 * under a fresh root, poses and captures it frame by frame, destroys the root and then calls
 * Encode. The configuration is written only after all the reels have encoded, so a failed encode
 * leaves it untouched.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Rendering;

namespace PromoReel;

/// <summary>
/// Renders the short looping videos of the maker's other games from the game's own art through the real window
/// backend, encodes them with ffmpeg (H.264, square, small) and writes the promotion configuration beside them:
/// <c>xvfb-run -a -s "-screen 0 1080x1920x24" dotnet run --project tools/PromoReel -- src/SnackLoop.Game/content/CrossPromo</c>.
/// </summary>
public static class Program
{
    private const int WindowWidth = 432;
    private const int WindowHeight = 768;
    private const int FramesPerSecond = 24;
    /// <summary>
    /// Must stay even, because yuv420p halves the colour planes in both directions.
    /// </summary>
    private const int VideoSide = 240;

    private static readonly Reel[] Reels = [new OrbitBakery(), new TowerTumble(), new ReefRescue(), new GoldenGrab()];

    /// <summary>
    /// Returns 2 for a wrong argument count, 1 as soon as one encode fails and 0 on success; videos
    /// finished before a failure stay in the output folder.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: PromoReel <content folder>");
            return 2;
        }

        var outDir = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(outDir);
        var frames = Directory.CreateTempSubdirectory("promo-reel-");
        try
        {
            var backend = new RaylibBackend(new RaylibBackendOptions
            {
                WindowWidth = WindowWidth,
                WindowHeight = WindowHeight,
                Vsync = false,
                Resizable = false,
                Title = "Snack Loop promotion reels",
            });
            using var host = new EngineHost(backend);
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            // Scales the half height so that half the width equals Stage.HalfSide: 2.16 * 768 /
            // 432 = 3.84 up and down, 2.16 to each side.
            camera.OrthographicSize = Stage.HalfSide * WindowHeight / WindowWidth;
            foreach (var reel in Reels)
            {
                camera.BackgroundColor = reel.Backdrop;
                var root = new GameObject("reel " + reel.Id);
                reel.Build(new Stage(root.Transform));
                reel.Pose(0f);
                host.Step(0.1);
                var count = (int)Math.Round(reel.Seconds * FramesPerSecond);
                for (var i = 0; i < count; i++)
                {
                    // Dividing by count keeps the phase below 1: at 6 seconds the 144 frames end
                    // on 143/144, so the opening pose is not shown twice at the seam.
                    reel.Pose(i / (float)count);
                    // The four padded digits must match the %04d that Encode receives, and the id
                    // keeps the reels' frames apart in the shared folder.
                    backend.SaveScreenshot(Path.Combine(frames.FullName, reel.Id + "-" + i.ToString("D4", CultureInfo.InvariantCulture) + ".png"));
                    host.Tick();
                }

                GameObject.Destroy(root);
                host.Tick();
                var video = Path.Combine(outDir, reel.Id + ".mp4");
                if (!Encode(Path.Combine(frames.FullName, reel.Id + "-%04d.png"), video))
                {
                    return 1;
                }

                Console.WriteLine(video + " " + new FileInfo(video).Length + " bytes");
            }

            var config = Path.Combine(outDir, PromoConfig.FileName);
            File.WriteAllText(config, PromoConfig.Write(Reels));
            Console.WriteLine(config);
            return 0;
        }
        finally
        {
            frames.Delete(recursive: true);
        }
    }

    // The drawing area is 9:16; the reels are drawn in its middle square, which is cut out and scaled down.
    private static bool Encode(string framePattern, string video)
    {
        var info = new ProcessStartInfo("ffmpeg") { UseShellExecute = false };
        // The crop takes a 432 by 432 square starting (768 - 432) / 2 = 168 pixels down, before
        // the scale to 240. The -y flag replaces an existing video without stopping to ask.
        string[] arguments =
        [
            "-y", "-hide_banner", "-loglevel", "error",
            "-framerate", FramesPerSecond.ToString(CultureInfo.InvariantCulture), "-i", framePattern,
            "-vf", "crop=" + WindowWidth + ":" + WindowWidth + ":0:" + ((WindowHeight - WindowWidth) / 2)
                + ",scale=" + VideoSide + ":" + VideoSide + ":flags=lanczos",
            "-c:v", "libx264", "-preset", "slow", "-crf", "27", "-pix_fmt", "yuv420p", "-g", "48",
            "-movflags", "+faststart", "-an", video,
        ];
        foreach (var argument in arguments)
        {
            // Passed one by one, so paths with spaces need no quoting.
            info.ArgumentList.Add(argument);
        }

        using var ffmpeg = Process.Start(info)!;
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            Console.Error.WriteLine("ffmpeg could not encode " + video);
            return false;
        }

        return true;
    }
}
