/*
 * Brings the game root up in two stages. Init loads the saved food total, then Start runs a
 * coroutine that initialises one controller per frame in a fixed order. IsStarted turns true only
 * after the last step.
 */
using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using Tidepool.Audio;

namespace Tumble;

public sealed partial class Core
{
    private const int FrameRate = 60;

    /// <inheritdoc />
    protected override void Init()
    {
        SaveVersion.Check();
        // Reads the store rather than _monsters, so it can run before the field is loaded.
        UpdateMonsters();
        _monsters = StoredMonsters;
    }

    /// <summary>Starts the controllers one per frame once the scene runs.</summary>
    protected override void Start() => StartCoroutine(StartupRoutine());

    private IEnumerator StartupRoutine()
    {
        Time.TargetFrameRate = FrameRate;
        AudioController.Initialize();
        yield return WaitForEndOfFrame.Instance;
        MoneyController.Init();
        yield return WaitForEndOfFrame.Instance;
        _upgrades!.Init();
        yield return WaitForEndOfFrame.Instance;
        _blocks!.Init();
        // Lets FixedUpdate begin deriving depth and moving the camera, several frames before the
        // claw's own Init.
        _blocksReady = true;
        yield return WaitForEndOfFrame.Instance;
        _toys!.Init();
        yield return WaitForEndOfFrame.Instance;
        _dailyBonus?.Init();
        yield return WaitForEndOfFrame.Instance;
        _ui!.Init();
        yield return WaitForEndOfFrame.Instance;
        // Subscribes the claw to touches, so no finger can start a dive before this step.
        _claw!.Init();
        yield return WaitForEndOfFrame.Instance;
        SessionController.Instance!.Initialize();
        yield return WaitForEndOfFrame.Instance;
        _notification?.Init();
        _toyMachine?.Init();
        _ui.DisableDark();
        ServiceProvider.Analytics?.LogUserAdvertisingId();
        IsStarted = true;
    }
}
