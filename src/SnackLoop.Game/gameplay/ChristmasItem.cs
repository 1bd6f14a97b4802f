using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// A seasonal collectible that patrols a block like a food; the claw takes it once per install and it never shows
/// again. It gives no money: the pick-up is marked by a sound and an empty label.
/// </summary>
public sealed class ChristmasItem : Behaviour
{
    /// <summary>How long the pick-up label lives, in seconds.</summary>
    public const float LabelSeconds = 2f;

    private const float MinSpeed = 1f;
    private const float MaxSpeed = 5f;

    private IMoneyLabelFactory? _floatingMoney;
    private string _itemName = string.Empty;
    private float _xScreeBorder = -2.822467f;
    private float _speed;
    private bool _switcher = true;

    /// <summary>The item's name, part of its save key and of its analytics event.</summary>
    public string ItemName => _itemName;

    /// <summary>The save-store key whose int 1 marks the item as collected.</summary>
    public string CollectedKey => GlobalConstants.CollectChristmas + _itemName + "_exist";

    /// <summary>The patrol speed in world units per second, drawn from 1…5.</summary>
    public float Speed => _speed;

    /// <summary>Scene wiring: the label template, the name and the negative patrol limit (world units).</summary>
    internal void Configure(IMoneyLabelFactory? floatingMoney, string itemName, float xScreenBorder = -2.822467f)
    {
        _floatingMoney = floatingMoney;
        _itemName = itemName;
        _xScreeBorder = xScreenBorder;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (StorageModule.GetValue(CollectedKey, 0) == 1)
        {
            GameObject.SetActive(false);
        }

        _speed = GameRandom.Range(MinSpeed, MaxSpeed);
    }

    /// <summary>Patrols from edge to edge, turning back past either limit.</summary>
    protected override void Update()
    {
        var x = Transform.Position.X;
        if (x > -_xScreeBorder)
        {
            _switcher = true;
        }
        else if (x < _xScreeBorder)
        {
            _switcher = false;
        }

        Transform.SetPositionX(x + ((_switcher ? -_speed : _speed) * Time.DeltaTime));
    }

    /// <summary>The claw took the item: it is marked collected for good and reported.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(Toy.ClawTag))
        {
            return;
        }

        StorageModule.SetValue(CollectedKey, 1);
        GameObject.SetActive(false);
        ServiceProvider.Analytics?.SendEventToTenjin(GlobalConstants.CollectChristmas + _itemName);
        GameSounds.PlaySound(GameSounds.CollectCommon);
        _floatingMoney?.Create(Transform.Position).Init(string.Empty, LabelSeconds, Color.White);
    }
}
