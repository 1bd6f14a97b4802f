using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble;

/// <summary>
/// The game's only currency: the persistent balance (saved on every change under "Money" as decimal text), the
/// money of the current run and the offline reward waiting to be claimed. Sums saturate at the 64-bit range.
/// </summary>
public static class MoneyController
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The money earned in the current run.</summary>
    public static long SessionMoney => S.SessionMoney;

    /// <summary>The offline reward waiting to be claimed.</summary>
    public static long OfflineMoney
    {
        get => S.OfflineMoney;
        set => S.OfflineMoney = value;
    }

    /// <summary>The balance; its change event drives the upgrade buttons and the balance label.</summary>
    public static BindingLong Money => S.Money;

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

        S.Money = new BindingLong(balance);
    }

    /// <summary>
    /// Adds <paramref name="amount"/> to the balance and stores it; every payment and purchase is a save point, so
    /// what paid it (a claimed run, a bonus's mark) is written with it.
    /// </summary>
    public static void AddMoney(long amount)
    {
        MoneyTextAnimation(amount);
        PlayerPrefs.SetString(GlobalConstants.Money, S.Money.Value.ToString(CultureInfo.InvariantCulture));
        StorageModule.SavePoint();
    }

    /// <summary>Takes <paramref name="amount"/> from the balance and stores it.</summary>
    public static void DecreaseMoney(long amount) => AddMoney(SaturatingMoney.Negate(amount));

    /// <summary>Adds <paramref name="amount"/> (negative for a dropped food) to the run's money.</summary>
    public static void AddSessionMoney(long amount) => S.SessionMoney = SaturatingMoney.Add(S.SessionMoney, amount);

    /// <summary>Clears the run's money.</summary>
    public static void ResetSessionMoney() => S.SessionMoney = 0;

    /// <summary>Clears the offline reward.</summary>
    public static void ResetOfflineMoney() => S.OfflineMoney = 0;

    /// <summary>Whether the balance covers <paramref name="amount"/>.</summary>
    public static bool IsEnoughMoney(long amount) => S.Money.Value >= amount;

    /// <summary>Moves the balance by <paramref name="amount"/>, which raises its change event.</summary>
    public static void MoneyTextAnimation(long amount) => S.Money.Value = SaturatingMoney.Add(S.Money.Value, amount);

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public long SessionMoney;

        public long OfflineMoney;

        public BindingLong Money = new();
    }
}
