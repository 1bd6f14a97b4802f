/*
 * Plays the end of a caught food's run and writes common foods into the save store.
 * CollectToyEffect starts CollectRoutine, which poses the food, lifts it, pops its price label,
 * calls OpenNewToy and then shrinks it. OpenNewToy counts the food by kind, and only a kind whose
 * box is still closed goes on to LogToyOpen.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;

namespace Tumble;

public sealed partial class Toy
{
    private const float CollectRise = 1.5f;
    private const float CollectRiseSeconds = 0.1f;
    private const float CollectShrinkSeconds = 0.05f;
    private const float CollectLabelSeconds = 0.5f;
    private const float CollectScale = 1.5f;
    private const float CollectDepthZ = 40f;
    private const float LabelScale = 2f;

    /// <summary>
    /// Flies the caught food up into the chewing head, pops its price and records it in the collection.
    /// </summary>
    public void CollectToyEffect()
    {
        GameObject.SetActive(true);
        _goodCoins?.SetActive(false);
        StartCoroutine(CollectRoutine());
    }

    /// <summary>
    /// Records a collected common food: its kind's count, and the unlock of its box on the first one.
    /// </summary>
    public void OpenNewToy()
    {
        if (_toyType != ToyType.common)
        {
            return;
        }

        var id = _id.ToString(CultureInfo.InvariantCulture);
        var countKey = ToyBox.CountKey + id;
        StorageModule.SetValue(countKey, SaturatingIncrement(StorageModule.GetValue(countKey, 0)));
        var statusKey = ToyBox.StatusKey + id;
        // The status becomes newOne below, so later foods of this kind stop here and the new and
        // opened totals grow once per kind.
        if (StorageModule.GetValue(statusKey, 0) != (int)ToyBox.ToyBoxStatus.closed)
        {
            return;
        }

        StorageModule.SetValue(ToyBox.NewToysCountKey,
            SaturatingIncrement(StorageModule.GetValue(ToyBox.NewToysCountKey, 0)));
        StorageModule.SetValue(statusKey, (int)ToyBox.ToyBoxStatus.newOne);
        LogToyOpen();
    }

    /// <summary>Counts one more unlocked kind and reports the new total.</summary>
    public void LogToyOpen()
    {
        var opened = SaturatingIncrement(StorageModule.GetValue(ToyBox.OpenedToysKey, 0));
        StorageModule.SetValue(ToyBox.OpenedToysKey, opened);
        ServiceProvider.Analytics?.SendEvent("unique_collected_toys", "toys", opened);
    }

    /// <summary>
    /// Holds a full counter at int.MaxValue, where adding one would wrap to a negative count.
    /// </summary>
    private static int SaturatingIncrement(int value) => value == int.MaxValue ? value : value + 1;

    private IEnumerator CollectRoutine()
    {
        // Divides every duration: at 2 the rise takes 0.05 s, the shrink 0.025 s and the label
        // 0.25 s.
        var s = Core.Toys?.CollectingSpeedUp ?? 1f;
        _rigidbody2D.BodyType = RigidbodyType2D.Kinematic;
        _joint2D.ConnectedBody = null;
        Transform.LocalPosition = new Vector3(0f, 0f, CollectDepthZ);
        Transform.LocalScale = new Vector3(CollectScale);
        Transform.Rotation = Quaternion.Identity;
        var rise = CollectRiseSeconds / s;
        // Reads the world height after the local position was set, so the rise starts from the new
        // pose.
        Transform.TweenPositionY(Transform.Position.Y + CollectRise, rise).SetEase(Ease.OutExpo);
        var label = _floatingMoney.Create(new Vector3(GameRandom.Range(-2f, 2f),
            GameRandom.Range(_collectLabelHeights.X, _collectLabelHeights.Y), CollectDepthZ));
        label.Transform.LocalScale = new Vector3(LabelScale);
        label.Init(_price.ToString(CultureInfo.InvariantCulture), CollectLabelSeconds / s, Color.White);
        GameSounds.PlaySound(GameSounds.CollectMoney);
        // Recorded before the first wait, so a routine stopped mid-flight has already counted the
        // food.
        OpenNewToy();
        yield return new WaitForSeconds(rise);
        var shrink = CollectShrinkSeconds / s;
        Transform.TweenScale(0f, shrink);
        // The food ends active at scale 0; Reset restores its scale and deactivates it.
        yield return new WaitForSeconds(shrink);
    }
}
