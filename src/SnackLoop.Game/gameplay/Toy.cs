using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// One food instance in a block. At the start of a run it may be placed on a spawn point, rolled as common,
/// good or bad, and patrol from screen edge to screen edge; the claw catches it on contact; the next reset
/// returns it to its dormant, inactive state.
/// </summary>
public sealed partial class Toy : Behaviour
{
    private ToyStatus _toyStatus;
    private ToyType _toyType;
    private int _id;
    private DepthBorders _depthBorders;
    private int _price;
    private SpriteRenderer _spriteRenderer = null!;
    private SpriteRenderer _shadowRenderer = null!;
    private HingeJoint2D _joint2D = null!;
    private Rigidbody2D _rigidbody2D = null!;
    private BoxCollider2D _boxCollider2D = null!;
    private IReadOnlyList<Sprite> _badSprites = [];
    private IReadOnlyList<Sprite> _goodSprites = [];
    private IMoneyLabelFactory _floatingMoney = null!;
    private Func<Transform, GameObject> _badParticles = null!;
    private Func<Transform, GameObject> _goodParticles = null!;
    private int _defaultPrice;
    private bool _pricedGolden;
    private Sprite _defaultSprite = null!;
    private float _xScreeBorder;
    private float _speed;
    private bool _switcher = true;
    private GameObject? _goodCoins;
    private GameObject? _badCoins;
    private System.Numerics.Vector2 _collectLabelHeights;

    /// <summary>Where the instance is in its life.</summary>
    public ToyStatus Status
    {
        get => _toyStatus;
        set => _toyStatus = value;
    }

    /// <summary>
    /// Whether its patrol heads left where it has no edge to turn at; kept from run to run, so a food made again
    /// for its block takes the heading of the one it stands for.
    /// </summary>
    public bool HeadsLeft
    {
        get => _switcher;
        set => _switcher = value;
    }

    /// <summary>How it was rolled in this run.</summary>
    public ToyType Type => _toyType;

    /// <summary>The kind's number.</summary>
    public int Id => _id;

    /// <summary>The kind's depth band.</summary>
    public DepthBorders DepthBorders => _depthBorders;

    /// <summary>What catching it earns in this run.</summary>
    public int Price
    {
        get => _price;
        set => _price = value;
    }

    /// <summary>The price a reset restores.</summary>
    public int DefaultPrice
    {
        get => _defaultPrice;
        set => _defaultPrice = value;
    }

    /// <summary>The picture a reset restores.</summary>
    public Sprite DefaultSprite => _defaultSprite;

    /// <summary>The picture.</summary>
    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    /// <summary>The shadow, which always shows the same picture.</summary>
    public SpriteRenderer ShadowRenderer => _shadowRenderer;

    /// <summary>The hinge joint.</summary>
    public HingeJoint2D Joint2D => _joint2D;

    /// <summary>The physics body.</summary>
    public Rigidbody2D Rigitbody2D => _rigidbody2D;

    /// <summary>The contact box.</summary>
    public BoxCollider2D Collider => _boxCollider2D;

    /// <summary>The patrol speed in world units per second.</summary>
    public float Speed => _speed;

    /// <summary>The coin effect of a good roll, once made.</summary>
    public GameObject? GoodCoins => _goodCoins;

    /// <summary>The coin effect of a bad roll, once made.</summary>
    public GameObject? BadCoins => _badCoins;

    /// <summary>Builder wiring: the kind's data and the instance's pieces.</summary>
    internal void Configure(ToyKind kind, ToyParts parts)
    {
        _spriteRenderer = parts.Picture;
        _shadowRenderer = parts.Shadow;
        _joint2D = parts.Joint;
        _rigidbody2D = parts.Body;
        _boxCollider2D = parts.Collider;
        _floatingMoney = parts.MoneyLabels;
        _badParticles = parts.BadParticles;
        _goodParticles = parts.GoodParticles;
        _collectLabelHeights = parts.CollectLabelHeights;
        UseKind(kind);
    }

    /// <summary>
    /// Makes the instance one of <paramref name="kind"/>: its number, band, price and pictures. A dormant food
    /// given back by one block serves another block's kind this way, with the pieces it already has.
    /// </summary>
    internal void UseKind(ToyKind kind)
    {
        _id = kind.Id;
        _depthBorders = kind.DepthBorders;
        _price = _defaultPrice = kind.Price;
        _defaultSprite = kind.DefaultSprite;
        _badSprites = kind.BadSprites;
        _goodSprites = kind.GoodSprites;
        _spriteRenderer.Sprite = _shadowRenderer.Sprite = _defaultSprite;
    }

    /// <summary>Whether the food is away from its block: on the claw, or falling off it.</summary>
    public bool IsAway => _toyStatus is ToyStatus.catched or ToyStatus.dropping;

    /// <summary>Places and rolls the food; <paramref name="xPos"/> is the negated screen border (negative).</summary>
    public void InitToy(float xPos)
    {
        _xScreeBorder = xPos;
        _speed = GameRandom.Range(1f, 5f);
        Transform.SetPositionX(GameRandom.Range(xPos, -xPos));
        InitToyType();
        _toyStatus = ToyStatus.moving;
    }

    /// <summary>
    /// Returns the food to its dormant state: trigger, unpriced extras gone, default picture, inactive.
    /// </summary>
    public void Reset()
    {
        _boxCollider2D.Enabled = true;
        _boxCollider2D.IsTrigger = true;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalScale = System.Numerics.Vector3.One;
        _joint2D.ConnectedBody = null;
        _spriteRenderer.SortingOrder = 0;
        _price = _defaultPrice;
        _pricedGolden = false;
        _spriteRenderer.Sprite = _shadowRenderer.Sprite = _defaultSprite;
        _toyStatus = ToyStatus.waiting;
        _toyType = ToyType.common;
        _rigidbody2D.BodyType = RigidbodyType2D.Kinematic;
        _goodCoins?.SetActive(false);
        _badCoins?.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>Patrols from edge to edge while placed.</summary>
    protected override void Update()
    {
        if (_toyStatus != ToyStatus.moving)
        {
            return;
        }

        var x = Transform.Position.X;
        float velocity;
        if (x > -_xScreeBorder)
        {
            _switcher = true;
            velocity = -_speed;
        }
        else if (x < _xScreeBorder)
        {
            velocity = _speed;
            _switcher = false;
        }
        else
        {
            velocity = _switcher ? -_speed : _speed;
        }

        Transform.SetPositionX(x + (velocity * Time.DeltaTime));
    }
}
