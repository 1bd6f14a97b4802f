using System.Collections;
using System.Globalization;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using Tumble.Screens;

namespace Tumble;

public sealed partial class Toy
{
    /// <summary>The tag of the claw's catch zone.</summary>
    public const string ClawTag = "Claw";

    private const float CaughtLabelSeconds = 2f;
    private const float HangSpread = 0.8f;
    private const float DropSeconds = 2f;

    /// <summary>The claw's catch zone touched the food.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(ClawTag) && _toyStatus == ToyStatus.moving)
        {
            PickUpToy(other);
        }
    }

    /// <summary>Catches the food: a bad one ends the catch, a common or good one hangs on the claw and pays.</summary>
    public void PickUpToy(Collider2D other)
    {
        if (_toyType == ToyType.bad)
        {
            CatchBad();
            return;
        }

        _toyStatus = ToyStatus.catched;
        if (other.GetComponent<Claw>() is { } claw)
        {
            var point = claw.Point;
            Transform.SetParent(point);
            var local = point.LocalPosition;
            Transform.LocalPosition = new Vector3(GameRandom.Range(-HangSpread, HangSpread), local.Y, local.Z);
        }

        _joint2D.Enabled = false;
        _joint2D.ConnectedBody = null;
        var toys = Core.Toys;
        toys?.CaughtToys.Add(this);
        _spriteRenderer.SortingOrder = toys?.CaughtToys.Count ?? 0;
        _rigidbody2D.BodyType = RigidbodyType2D.Static;
        _rigidbody2D.AngularDrag = 1f;
        MoneyController.AddSessionMoney(_price);
        toys?.DecreaseCaughtToys();
        Core.Instance?.AddMonster();
        _boxCollider2D.Enabled = false;
        GameHaptics.Selection();
        PlayCatchSound(toys);
        InitFloatingMoneyText();
    }

    /// <summary>
    /// Pops the caught food's label: its price, or "2x" and half of it when golden mode doubled it. The label
    /// follows the food's own price, so a golden time that starts or ends mid-dive never mislabels it.
    /// </summary>
    public void InitFloatingMoneyText()
    {
        var amount = _price;
        var prefix = string.Empty;
        var color = Color.White;
        if (_pricedGolden)
        {
            color = Color.Yellow;
            amount = _price / 2;
            prefix = "2x";
        }

        if (_toyType == ToyType.good)
        {
            color = Color.Yellow;
        }

        _floatingMoney.Create(Transform.Position)
            .Init(prefix + amount.ToString(CultureInfo.InvariantCulture), CaughtLabelSeconds, color);
    }

    /// <summary>Lets the food fall off the claw: it costs its price and is reset two seconds later.</summary>
    public void DropToy() => StartCoroutine(DropRoutine());

    private void CatchBad()
    {
        GameSounds.PlaySound(GameSounds.CollectBad);
        GameHaptics.Failure();
        Core.Calw?.Punch();
        _toyStatus = ToyStatus.catched;
        Reset();
        if (Core.UI?.ReviveScreen is IReviveOffer revive)
        {
            revive.TryShow();
        }
        else
        {
            SessionController.Instance?.ReviveFailed();
        }
    }

    private void PlayCatchSound(ToyController? toys)
    {
        if (_toyType == ToyType.good)
        {
            GameSounds.PlaySound(GameSounds.CollectGood);
            if (toys is { HaveGoodCaughtToy: true })
            {
                _goodCoins?.SetActive(false);
            }
            else if (toys is not null)
            {
                toys.HaveGoodCaughtToy = true;
            }

            return;
        }

        GameSounds.PlaySound(GameSounds.CollectCommon);
    }

    private IEnumerator DropRoutine()
    {
        _toyStatus = ToyStatus.dropping;
        _boxCollider2D.Enabled = true;
        _boxCollider2D.IsTrigger = false;
        Transform.SetParent(null);
        _joint2D.Enabled = false;
        _joint2D.ConnectedBody = null;
        _rigidbody2D.BodyType = RigidbodyType2D.Dynamic;
        _rigidbody2D.AddImpulse(new Vector2(GameRandom.Range(-7f, 7f), GameRandom.Range(3f, 7f)));
        float angle = GameRandom.Value > 0.5f ? GameRandom.Range(40, 180) : GameRandom.Range(-180, -40);
        _rigidbody2D.AngularVelocity = angle;
        MoneyController.AddSessionMoney(-_price);
        var offset = new Vector3(GameRandom.Range(-1.5f, 1.5f), GameRandom.Range(-1.5f, 1.5f), 0f);
        _floatingMoney.Create(Transform.Position + offset)
            .Init("-" + _price.ToString(CultureInfo.InvariantCulture), CaughtLabelSeconds, Color.Red);
        yield return new WaitForSeconds(DropSeconds);
        _joint2D.Enabled = true;
        Reset();
    }
}
