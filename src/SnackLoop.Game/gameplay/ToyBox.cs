using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble;

/// <summary>
/// A food kind's box in the trophy room: a black silhouette until the kind's first collected catch, then new
/// (its one-time bonus of twice its price waits behind a tap), then opened for good. It keeps counting catches.
/// </summary>
public sealed partial class ToyBox : Behaviour
{
    /// <summary>Save-store prefix of a kind's collected count; the kind's id follows.</summary>
    public const string CountKey = "toy_count";

    /// <summary>Save-store prefix of a kind's box status; the kind's id follows.</summary>
    public const string StatusKey = "toy_status";

    /// <summary>Save-store key of the number of new boxes (the trophy-room badge).</summary>
    public const string NewToysCountKey = "new_toys_count";

    /// <summary>Save-store key of the number of kinds ever unlocked.</summary>
    public const string OpenedToysKey = "opened_toys";

    /// <summary>Save-store key of the number of box bonuses ever taken.</summary>
    public const string CoinCollectedKey = "coin_collected";

    private int _id;
    private ToyBoxStatus _toyBoxStatus;
    private int _price;
    private string _name = string.Empty;
    private ToyBoxParts? _parts;
    private FloatingMoney? _floatingMoney;
    private GameObject? _spawnedConffety;
    private Tween? _coinScale;
    private Tween? _shineScale;
    private Tween? _shineFade;
    private Canvas? _canvas;
    private GraphicRaycaster? _graphicRaycaster;

    /// <summary>The box's status, as the save store holds it (0 closed, 1 new, 2 opened).</summary>
    public enum ToyBoxStatus
    {
        /// <summary>Unknown kind: a silhouette.</summary>
        closed = 0,

        /// <summary>Unlocked, bonus not yet taken.</summary>
        newOne = 1,

        /// <summary>Bonus taken.</summary>
        opened = 2,
    }

    /// <summary>The food kind's id.</summary>
    public int Id => _id;

    /// <summary>The box's price; its bonus is twice it.</summary>
    public int Price => _price;

    /// <summary>The kind's display name.</summary>
    public string DisplayName => _name;

    /// <summary>The status read when the box was last shown or changed.</summary>
    public ToyBoxStatus Status => _toyBoxStatus;

    /// <summary>The kind's picture.</summary>
    public Image? ToyIcon => _parts?.ToyIcon;

    /// <summary>The box's button; it takes taps only while the bonus waits.</summary>
    public Button? BoxButton => _parts?.BoxButton;

    /// <summary>Builder wiring: the kind the box stands for and its pieces; binds the button.</summary>
    internal void Configure(ToyKind kind, ToyBoxParts parts)
    {
        _id = kind.Id;
        _price = kind.Price;
        _name = kind.DisplayName;
        _parts = parts;
        parts.ToyIcon.Sprite = kind.DefaultSprite;
        parts.BoxButton.OnClick.AddListener(OpenNewToy);
    }

    /// <summary>
    /// The status stored for kind <paramref name="id"/>; a value this version does not know reads as opened.
    /// </summary>
    public static ToyBoxStatus StoredStatus(int id)
    {
        var raw = StorageModule.GetValue(StatusKey + id.ToString(CultureInfo.InvariantCulture), 0);
        if (raw is >= (int)ToyBoxStatus.closed and <= (int)ToyBoxStatus.opened)
        {
            return (ToyBoxStatus)raw;
        }

        Debug.LogWarning("ToyBox: unknown box status " + raw.ToString(CultureInfo.InvariantCulture) + " for food "
            + id.ToString(CultureInfo.InvariantCulture) + "; it reads as opened");
        return ToyBoxStatus.opened;
    }

    /// <summary>Shows the box's current state: count, name, price, coin and glow.</summary>
    protected override void OnEnable()
    {
        if (_floatingMoney)
        {
            Destroy(_floatingMoney!.GameObject);
        }

        _toyBoxStatus = StoredStatus(_id);
        if (_parts is { } parts)
        {
            var count = StorageModule.GetValue(CountKey + _id.ToString(CultureInfo.InvariantCulture), 0);
            parts.ToyCount.Content = count.ToString(CultureInfo.InvariantCulture) + " food";
            // A food not found yet keeps its secret: no count over its silhouette.
            parts.ToyCount.GameObject.SetActive(_toyBoxStatus != ToyBoxStatus.closed);
        }

        InitializeButton();
    }

    /// <summary>Stops the pulses and puts the glow and coin back to rest.</summary>
    protected override void OnDisable()
    {
        _coinScale?.Kill();
        _shineScale?.Kill();
        _shineFade?.Kill();
        if (_parts is not { } parts)
        {
            return;
        }

        parts.ToyShine.Transform.LocalScale = System.Numerics.Vector3.Zero;
        parts.ToyShine.Color = parts.ToyShine.Color.WithAlpha(0f);
        parts.Coin.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Lays the box out for its status.</summary>
    public void InitializeButton()
    {
        if (_parts is not { } parts)
        {
            return;
        }

        var known = _toyBoxStatus != ToyBoxStatus.closed;
        parts.ToyName.Content = known ? _name : "???";
        parts.ToyPrice.Content = known ? "$" + Bonus.ToString(CultureInfo.InvariantCulture) : "???";
        parts.ToyIcon.Color = known ? Color.White : Color.Black;
        parts.Coin.SetActive(_toyBoxStatus == ToyBoxStatus.newOne);
        parts.BoxButton.Interactable = _toyBoxStatus == ToyBoxStatus.newOne;
        if (_toyBoxStatus == ToyBoxStatus.newOne)
        {
            _coinScale = parts.Coin.Transform.TweenScale(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
            _shineScale = parts.ToyShine.Transform.TweenScale(1.5f, 1f).SetLoops(-1, LoopType.Yoyo);
            _shineFade = parts.ToyShine.TweenFade(1f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
        else if (_toyBoxStatus == ToyBoxStatus.opened && _spawnedConffety)
        {
            Destroy(_spawnedConffety!);
        }
    }

    private long Bonus => 2L * _price;
}
