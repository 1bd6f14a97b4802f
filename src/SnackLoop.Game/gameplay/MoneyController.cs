using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble;

/// <summary>
/// The game's only currency: the persistent balance (saved on every change under "Money" as decimal text), the
/// money of the current run and the offline reward waiting to be claimed. Sums saturate at the 64-bit range.
/// </summary>
public static class MoneyController
{
    private static long _sessionMoney;
    private static long _offlineMoney;
    private static BindingLong _money = new();

    /// <summary>The money earned in the current run.</summary>
    public static long SessionMoney => _sessionMoney;

    /// <summary>The offline reward waiting to be claimed.</summary>
    public static long OfflineMoney
    {
        get => _offlineMoney;
        set => _offlineMoney = value;
    }

    /// <summary>The balance; its change event drives the upgrade buttons and the balance label.</summary>
    public static BindingLong Money => _money;

    /// <summary>
    /// Reads the balance from the player settings; a broken or negative one reads as 0 with a warning.
    /// </summary>
    public static void Init()
    {
        var text = PlayerPrefs.GetString(GlobalConstants.Money, "0");
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance) || balance < 0)
        {
            Debug.LogWarning("MoneyController: the stored balance '" + text + "' is not a valid amount; it reads as 0");
            balance = 0;
        }

        _money = new BindingLong(balance);
    }

    /// <summary>
    /// Adds <paramref name="amount"/> to the balance and stores it; every payment and purchase is a save point, so
    /// what paid it (a claimed run, a bonus's mark) is written with it.
    /// </summary>
    public static void AddMoney(long amount)
    {
        MoneyTextAnimation(amount);
        PlayerPrefs.SetString(GlobalConstants.Money, _money.Value.ToString(CultureInfo.InvariantCulture));
        StorageModule.SavePoint();
    }

    /// <summary>Takes <paramref name="amount"/> from the balance and stores it.</summary>
    public static void DecreaseMoney(long amount) => AddMoney(SaturatingMoney.Negate(amount));

    /// <summary>Adds <paramref name="amount"/> (negative for a dropped food) to the run's money.</summary>
    public static void AddSessionMoney(long amount) => _sessionMoney = SaturatingMoney.Add(_sessionMoney, amount);

    /// <summary>Clears the run's money.</summary>
    public static void ResetSessionMoney() => _sessionMoney = 0;

    /// <summary>Clears the offline reward.</summary>
    public static void ResetOfflineMoney() => _offlineMoney = 0;

    /// <summary>Whether the balance covers <paramref name="amount"/>.</summary>
    public static bool IsEnoughMoney(long amount) => _money.Value >= amount;

    /// <summary>Moves the balance by <paramref name="amount"/>, which raises its change event.</summary>
    public static void MoneyTextAnimation(long amount) => _money.Value = SaturatingMoney.Add(_money.Value, amount);
}
