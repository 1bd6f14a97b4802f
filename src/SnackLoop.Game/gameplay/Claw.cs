using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;

namespace Tumble;

/// <summary>
/// The player's claw. A touch on the main screen starts a dive: the camera (with the claw rig on it) sinks to
/// the block the depth upgrade allows, rests, and rises slowly with the catch zone on while the finger drags the
/// claw sideways at twice its travel; it rises fast once the quota is full or a revive failed. Golden mode gives
/// it the golden skin and doubles the foods placed while it lasts.
/// </summary>
public sealed partial class Claw : Behaviour
{
    private Transform _camera = null!;
    private Transform _point = null!;
    private SpriteRenderer _snipe = null!;
    private Sprite _x2New = null!;
    private Sprite _x2Old = null!;
    private LineRenderer _lineRenderer = null!;
    private Transform _contactPoint1 = null!;
    private Transform _contactPoint2 = null!;
    private Transform _claw = null!;
    private float _newClawPosY;
    private float _clawStartPosY;
    private SpriteRenderer _rightClaw = null!;
    private SpriteRenderer _leftClaw = null!;
    private SpriteRenderer _centerClaw = null!;
    private ClawSkin _commonSkin;
    private ClawSkin _goldSkin;
    private GameObject _alarmBulb = null!;
    private SpriteRenderer _bulbBlink = null!;
    private ClawState _state;
    private Tween? _rollingUp;
    private bool _isGolden;
    private BoxCollider2D? _collider2D;
    private float _borderPoint;
    private Rigidbody2D? _rigidbody2D;
    private float _defaultHideDelay;

    /// <summary>One look of the claw: the pictures of its three parts.</summary>
    /// <param name="RightClaw">The right prong.</param>
    /// <param name="LeftClaw">The left prong.</param>
    /// <param name="CenterClaw">The body.</param>
    public readonly record struct ClawSkin(Sprite RightClaw, Sprite LeftClaw, Sprite CenterClaw);

    /// <summary>What the claw is doing.</summary>
    public enum ClawState
    {
        /// <summary>At the top, ready for a dive.</summary>
        idle = 0,

        /// <summary>Rising slowly with the catch zone on; also kept after a slow rise ends.</summary>
        catching = 1,

        /// <summary>Descending.</summary>
        rolling = 2,

        /// <summary>Rising fast; the finger cannot steer.</summary>
        rollingUpFast = 3,
    }

    /// <summary>The animated height of the dive, in world units; the camera follows it.</summary>
    public float NewClawPosY => _newClawPosY;

    /// <summary>The camera's height when the claw started; every rise ends there.</summary>
    public float ClawStartPosY => _clawStartPosY;

    /// <summary>What the claw is doing.</summary>
    public ClawState State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>Whether golden mode is on.</summary>
    public bool IsGolden
    {
        get => _isGolden;
        set => _isGolden = value;
    }

    /// <summary>The claw's physics body.</summary>
    public Rigidbody2D? Rigidbody2D => _rigidbody2D;

    /// <summary>Where caught foods hang.</summary>
    public Transform Point => _point;

    /// <summary>Half the view's width at the claw's depth: the claw's X stays within ± it.</summary>
    public float BorderPoint => _borderPoint;

    /// <summary>Whether the catch zone is on.</summary>
    public bool CatchZoneOn => _collider2D is { Enabled: true };

    /// <summary>The multiplier badge's picture.</summary>
    public Sprite? Badge => _snipe.Sprite;

    /// <summary>Scene wiring of the claw's pieces.</summary>
    internal void Configure(ClawParts parts)
    {
        _camera = parts.Camera;
        _point = parts.Point;
        _snipe = parts.Snipe;
        _x2New = parts.X2New;
        _x2Old = parts.X2Old;
        _lineRenderer = parts.Cable;
        _contactPoint1 = parts.ContactPoint1;
        _contactPoint2 = parts.ContactPoint2;
        _claw = Transform;
        _rightClaw = parts.RightClaw;
        _leftClaw = parts.LeftClaw;
        _centerClaw = parts.CenterClaw;
        _commonSkin = parts.CommonSkin;
        _goldSkin = parts.GoldSkin;
        _alarmBulb = parts.AlarmBulb;
        _bulbBlink = parts.BulbBlink;
        _collider2D = parts.CatchZone;
        _rigidbody2D = parts.Body;
        _defaultHideDelay = parts.DefaultHideDelay;
        _lineRenderer.PositionCount = 2;
        ChangeSkin(_commonSkin);
        _snipe.Sprite = _x2New;
    }

    /// <summary>Records where rises end and how far the claw may go sideways, and subscribes to the run.</summary>
    public void Init()
    {
        _clawStartPosY = _camera.Position.Y;
        _borderPoint = GetScreenBorder.GetScreenBorderAt(_claw.Position.Z);
        _rigidbody2D ??= GetComponent<Rigidbody2D>();
        _collider2D ??= GetComponent<BoxCollider2D>();
        EnableCollider(false);
        Subscribe();
    }

    /// <summary>Sets the dive's height; the dive and rise tweens call it on every update.</summary>
    public void CalculateClawPos(float value) => _newClawPosY = value;

    /// <summary>Moves the camera (and the claw rig with it) to the dive's height.</summary>
    public void AssignCameraPos() => _camera.SetPositionY(_newClawPosY);

    /// <summary>Switches the catch zone.</summary>
    public void EnableCollider(bool enable)
    {
        if (_collider2D is not null)
        {
            _collider2D.Enabled = enable;
        }
    }

    /// <summary>Jolts the claw sideways, as when a bad food hits it.</summary>
    public void Punch() => _claw.PunchPosition(new System.Numerics.Vector3(1f, 0f, 0f), 0.2f, 15, 1f);

    /// <summary>Draws the cable between its two contact points once everything has moved.</summary>
    protected override void LateUpdate()
    {
        _lineRenderer.SetPosition(0, _contactPoint1.Position);
        _lineRenderer.SetPosition(1, _contactPoint2.Position);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();
}
