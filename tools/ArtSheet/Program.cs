using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;

namespace ArtSheet;

/// <summary>
/// Draws the game's art on contact sheets through the real window backend and saves each as a PNG:
/// <c>dotnet run --project tools/ArtSheet -- &lt;outdir&gt;</c> (under Xvfb:
/// <c>xvfb-run -a -s "-screen 0 1280x1920x24" dotnet run --project tools/ArtSheet -- /tmp/artsheets</c>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: ArtSheet <outdir>");
            return 2;
        }

        var outDir = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(outDir);
        var backend = new RaylibBackend(new RaylibBackendOptions
        {
            WindowWidth = Sheets.Width,
            WindowHeight = Sheets.Height,
            Vsync = false,
            Resizable = false,
            Title = "Snack Loop art",
        });
        using var host = new EngineHost(backend);
        var camera = Sheets.CreateCamera();
        foreach (var sheet in Sheets.All)
        {
            camera.OrthographicSize = sheet.HalfHeight;
            var root = new GameObject("sheet " + sheet.Name);
            sheet.Build(root.Transform);
            host.Step(0.1);
            var path = Path.Combine(outDir, sheet.Name + ".png");
            backend.SaveScreenshot(path);
            host.Tick();
            GameObject.Destroy(root);
            host.Tick();
            Console.WriteLine(path);
        }

        return 0;
    }
}
