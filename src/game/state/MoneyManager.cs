using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.State;

/// <summary>The only writer of the coin balance ("Money"). Lives for the whole run; later copies remove themselves.</summary>
public sealed class MoneyManager : Behaviour
{
    public static MoneyManager? Instance;

    /// <summary>Starting balance written on a fresh install.</summary>
    public int initialAmount = 250;

    /// <summary>The balance last computed here; the store is the truth.</summary>
    public int currentAmount;

    protected override void Awake() => Singleton.Claim(ref Instance, this);

    protected override void OnEnable() => InitialMoney();

    public void InitialMoney()
    {
        if (!Prefs.HasKey(PrefsHandler.money)) Prefs.SetInt(PrefsHandler.money, initialAmount);
    }

    public void AddMoney(int amount) => AddMoney(amount, "other");

    /// <summary>Adds <paramref name="amount"/> coins, and writes why in the coin ledger.</summary>
    public void AddMoney(int amount, string source)
    {
        // The balance saturates at the ends of its range: a wrapped sum would turn a fortune into a debt.
        currentAmount = (int)Math.Clamp((long)Prefs.GetInt(PrefsHandler.money) + amount, int.MinValue, int.MaxValue);
        Prefs.SetInt(PrefsHandler.money, currentAmount);
        CoinLedger.Changed(amount, currentAmount, source);
    }

    /// <summary>Takes <paramref name="amount"/> when the balance covers it; otherwise changes nothing.</summary>
    public void SubtractMoney(int amount) => SubtractMoney(amount, "other");

    /// <summary>As <see cref="SubtractMoney(int)"/>, writing why in the coin ledger.</summary>
    public void SubtractMoney(int amount, string source)
    {
        currentAmount = Prefs.GetInt(PrefsHandler.money);
        if (currentAmount < amount) return;
        currentAmount -= amount;
        Prefs.SetInt(PrefsHandler.money, currentAmount);
        CoinLedger.Changed(-amount, currentAmount, source);
    }
}
