using System.Diagnostics;
using Raylib_cs;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Raylib.Text;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Benchmarking;

/// <summary>
/// The game's renderer and the <see cref="BareSpriteLoop"/> on the same captured frame, in one window and one
/// stretch of time: frames alternate between the two (in the order A B B A, so neither always follows the
/// other), and each frame is timed from its start to after it is presented. Opens the process's window at
/// 540 × 960 without vsync; the window stays for later comparisons.
/// </summary>
public sealed class RendererComparison : IDisposable
{
    private readonly DrawList _frame;
    private readonly Rendering.Color _background;
    private readonly TextureCache _textures = new();
    private readonly FontLibrary _fonts;
    private readonly FramePainter _painter;
    private readonly BareSpriteLoop _bare;
    private readonly WindowArea _area;

    /// <summary>Prepares both renderers for <paramref name="frame"/> drawn over <paramref name="background"/>.</summary>
    /// <exception cref="InvalidOperationException">No window can be opened.</exception>
    public RendererComparison(DrawList frame, Rendering.Color background, bool msaa)
    {
        var flags = msaa ? ConfigFlags.Msaa4xHint : 0;
        var window = new RaylibBackendOptions { Title = "Snack Loop renderer comparison" };
        if (!NativeWindow.Open(window, flags, out var failure))
        {
            throw new InvalidOperationException("The window could not be opened: " + failure);
        }

        SetTargetFPS(0);
        _frame = frame;
        _background = background;
        _area = WindowArea.Fit(GetScreenWidth(), GetScreenHeight());
        var fontPath = FontLocator.FindBoldSans();
        _fonts = new FontLibrary(fontPath);
        FontMetrics.Current = _fonts;
        _painter = new FramePainter(_textures, _fonts, msaa);
        _bare = BareSpriteLoop.FromDrawList(frame, _area, fontPath);
    }

    /// <summary>Milliseconds of each timed frame of the game's renderer and of the bare loop.</summary>
    public (double[] Game, double[] Bare) Run(int pairs, int warmUpPairs = 30)
    {
        var game = new double[pairs];
        var bare = new double[pairs];
        for (var i = -warmUpPairs; i < pairs; i++)
        {
            var gameFirst = (i & 1) == 0;
            var first = gameFirst ? TimeGame() : TimeBare();
            var second = gameFirst ? TimeBare() : TimeGame();
            if (i >= 0)
            {
                game[i] = gameFirst ? first : second;
                bare[i] = gameFirst ? second : first;
            }
        }

        return (game, bare);
    }

    /// <summary>
    /// Processor milliseconds per frame of each renderer, counting every thread of the process (a software
    /// rasterizer draws on threads of its own): the median over <paramref name="blocks"/> blocks of
    /// <paramref name="framesPerBlock"/> frames, blocks alternating A B B A like the timed frames.
    /// </summary>
    public (double Game, double Bare) ProcessorPerFrame(int blocks, int framesPerBlock)
    {
        var game = new double[blocks];
        var bare = new double[blocks];
        for (var i = 0; i < blocks; i++)
        {
            var gameFirst = (i & 1) == 0;
            var first = Block(gameFirst, framesPerBlock);
            var second = Block(!gameFirst, framesPerBlock);
            game[i] = gameFirst ? first : second;
            bare[i] = gameFirst ? second : first;
        }

        Array.Sort(game);
        Array.Sort(bare);
        return (game[blocks / 2], bare[blocks / 2]);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _bare.Dispose();
        if (FontMetrics.Current == _fonts)
        {
            FontMetrics.Current = FontMetrics.Estimate;
        }

        _fonts.Dispose();
        _textures.Dispose();
    }

    private double Block(bool gamesRenderer, int frames)
    {
        var start = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < frames; i++)
        {
            _ = gamesRenderer ? TimeGame() : TimeBare();
        }

        return (Environment.CpuUsage.TotalTime - start).TotalMilliseconds / frames;
    }

    private double TimeGame()
    {
        var start = Stopwatch.GetTimestamp();
        _painter.Paint(_frame, _background, _area);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private double TimeBare()
    {
        var start = Stopwatch.GetTimestamp();
        _bare.DrawFrame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
