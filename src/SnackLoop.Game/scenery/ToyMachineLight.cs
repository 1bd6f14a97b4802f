using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using Tumble.Screens;

namespace Tumble.Scenery;

/// <summary>
/// The machine's chasing lights and its top bar. One pair of bulbs at a time runs up both sides of the machine,
/// from the lowest pair to the top one, and then the top bar's own lights flash before a rest. The top bar comes
/// down while a run is on the score screen and goes back up on the main screen.
/// </summary>
public sealed class ToyMachineLight : Behaviour
{
    /// <summary>The trigger of the top bar's lights, fired once per cycle.</summary>
    public const string LightTrigger = "light";

    /// <summary>How long each pair stays lit, in seconds.</summary>
    public const float PairSeconds = 0.1f;

    /// <summary>The rest after the top lights flash, in seconds.</summary>
    public const float RestSeconds = 2f;

    /// <summary>How far the top bar comes down on the score screen, in world units.</summary>
    public const float BarDrop = 1.5f;

    /// <summary>How long the top bar takes to come down or go back up, in seconds.</summary>
    public const float BarSeconds = 0.3f;

    private GameObject[] _leftLights = [];
    private GameObject[] _rightLights = [];
    private Transform? _topBar;
    private Animator? _topLights;
    private GameObject? _exLeft;
    private GameObject? _exRight;
    private float _yPos;
    private UIGoup? _scoreScreen;
    private UIGoup? _mainScreen;
    private Tween? _barMove;

    /// <summary>The pairs of bulbs, the top one at index 0.</summary>
    public int PairCount => _leftLights.Length;

    /// <summary>The top bar's resting local height, remembered by <see cref="Init"/> (world units).</summary>
    public float RestingBarY => _yPos;

    /// <summary>The top bar.</summary>
    public Transform? TopBar => _topBar;

    /// <summary>Scene wiring: the bulbs of both sides, the top bar, its lights and the screens it follows.</summary>
    internal void Configure(ToyMachineLightParts parts)
    {
        if (parts.LeftLights.Count != parts.RightLights.Count)
        {
            throw new ArgumentException("Both sides of the machine carry the same number of bulbs.", nameof(parts));
        }

        _leftLights = [.. parts.LeftLights];
        _rightLights = [.. parts.RightLights];
        _topBar = parts.TopBar;
        _topLights = parts.TopLights;
        _scoreScreen = parts.ScoreScreen;
        _mainScreen = parts.MainScreen;
    }

    /// <summary>Remembers where the top bar rests and follows the score and main screens from now on.</summary>
    public void Init()
    {
        _yPos = _topBar?.LocalPosition.Y ?? 0f;
        if (_scoreScreen is not null)
        {
            _scoreScreen.ShowGroup += ShowBar;
        }

        if (_mainScreen is not null)
        {
            _mainScreen.ShowGroup += HideBar;
        }
    }

    /// <summary>Brings the top bar down by <see cref="BarDrop"/> (the score screen is showing).</summary>
    public void ShowBar(UIGoup group) => MoveBar(_yPos - BarDrop);

    /// <summary>Sends the top bar back to its resting height (the main screen is showing).</summary>
    public void HideBar(UIGoup group) => MoveBar(_yPos);

    /// <inheritdoc />
    protected override void Start() => StartCoroutine(Chase());

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_scoreScreen is not null)
        {
            _scoreScreen.ShowGroup -= ShowBar;
        }

        if (_mainScreen is not null)
        {
            _mainScreen.ShowGroup -= HideBar;
        }
    }

    private void MoveBar(float y)
    {
        if (_topBar is null)
        {
            return;
        }

        _barMove?.Kill();
        _barMove = _topBar.TweenLocalY(y, BarSeconds);
    }

    private IEnumerator Chase()
    {
        var step = new WaitForSeconds(PairSeconds);
        var rest = new WaitForSeconds(RestSeconds);
        while (true)
        {
            for (var i = _leftLights.Length - 1; i >= 0; i--)
            {
                _exLeft = _leftLights[i];
                _exRight = _rightLights[i];
                _exLeft.SetActive(true);
                _exRight.SetActive(true);
                yield return step;
                _exLeft.SetActive(false);
                _exRight.SetActive(false);
            }

            _topLights?.SetTrigger(LightTrigger);
            yield return rest;
        }
    }
}
