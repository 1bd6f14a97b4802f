using System.Numerics;
using Marlin;
using Marlin.UI.Core;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Storage;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Analytics;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services.Consent;

/// <summary>The real game in a chosen region with the consent window at hand and a finger to tap it.</summary>
public sealed class ConsentGame : IDisposable
{
    public ConsentGame(string region = "DE", GameSettings? settings = null)
    {
        Harness = new GameHarness(settings ?? new GameSettings { AdsLoadLatencySeconds = 0.5 }, region: region);
    }

    public GameHarness Harness { get; }

    public static GdprConsentWindow Window => EngineObject.FindObjectOfType<GdprConsentWindow>(includeInactive: true)!;

    public static bool WindowSettled => Window is { Visible: true, TransitionsActive: false };

    /// <summary>Starts the launch and runs until the main scene is up and the window has settled (or never came).</summary>
    public ConsentGame Start()
    {
        Harness.Start();
        Harness.RunUntil(() => WindowSettled, 3);
        return this;
    }

    /// <summary>Quits and launches again on the same data folder, a day later.</summary>
    public ConsentGame Relaunch()
    {
        Harness.Relaunch(TimeSpan.FromDays(1));
        return Start();
    }

    /// <summary>Presses and releases the finger at <paramref name="screen"/>.</summary>
    public void Tap(Vector2 screen)
    {
        var finger = ((HeadlessBackend)Harness.Host.Backend).ScriptedPointer;
        finger.Press(screen);
        Harness.Host.Tick();
        finger.Release();
        Harness.Host.Tick();
    }

    /// <summary>Taps the middle of <paramref name="button"/> as drawn.</summary>
    public void Tap(Button button)
    {
        var bounds = RectTransformUtility.ScreenBounds(UIObject.RectOf(button.GameObject));
        Tap(new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f)));
    }

    /// <summary>Every analytics row of every launch so far, of every service, in order.</summary>
    public List<StoredEvent> AllRows() => Harness.Context.Store.ReadEvents();

    public static bool Stored(string key) => StorageModule.GetValue(key, false);

    /// <summary>
    /// Runs at most a second of game time, a frame at a time, until the save file on disk holds
    /// <paramref name="key"/> as true: far sooner than the periodic save would come.
    /// </summary>
    public bool SavedWithinASecond(string key)
    {
        var path = Path.Combine(Harness.DataPath, GlobalConstants.LocalSaveFilePath);
        for (var frame = 0; frame < 60; frame++)
        {
            // The writer works beside the frames; a loaded machine may not have it on the disk yet.
            StorageModule.WaitForSaves();
            if (File.Exists(path) && SaveFile.Open(path).Load(key, false))
            {
                return true;
            }

            Harness.Host.Tick();
        }

        return false;
    }

    public static bool WindowIsTheActiveOne => WindowsManager.Instance.ActiveWindow is GdprConsentWindow;

    public void Dispose() => Harness.Dispose();
}
