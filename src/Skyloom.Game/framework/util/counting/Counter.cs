/*
 * Holds a clamped running total and tells two audiences about it: callbacks added in code and
 * events assigned as serialized fields. Changes come in through AddToCount or the operators, which
 * compute a clamped target and hand it to Store, the one place that writes the amount and
 * notifies. The configuration supplies the maximum and can be replaced while counting. Reaching
 * the maximum is reported after the update, so listeners see the new amount first.
 */
using System;
using System.Globalization;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Adds up points, never below zero and, if it has a maximum, never above that. Without a configuration it has none.</summary>
public sealed class Counter : Component, IConfigurable<Counter, CounterConfig, CounterConfig.ConfigurationFields>
{
    [Serialized] private CounterGameEvent? onCounterUpdated;
    [Serialized] private GameEvent? onMaxAmountReached;

    private Action<Counter>? OnInternalCounterUpdated;
    private Action? OnOnInternalMaxAmountReachedMaxAmountReached;

    [Serialized] public CounterConfig? Config { get; private set; }

    public int currentAmount { get; private set; }

    public int CurrentAmountCounted => currentAmount;

    public int MaxAmount => Config?.MaxAmount ?? 0;

    public float InverseMaxAmount => Config?.InverseMaxAmount ?? 0;

    public CounterGameEvent? OnCounterUpdated => onCounterUpdated;

    public GameEvent? OnMaxAmountReached => onMaxAmountReached;

    /// <summary>
    /// Changes the counter and returns the same object, so the postfix form also yields the already
    /// changed counter.
    /// </summary>
    public static Counter operator ++(Counter counter)
    {
        counter.AddToCount(1);
        return counter;
    }

    public static Counter operator --(Counter counter)
    {
        counter.AddToCount(-1);
        return counter;
    }

    /// <summary>
    /// This alters the counter as well as returning a number: with 3 held and no lower maximum,
    /// adding 2 stores 5 and returns 5.
    /// </summary>
    public static int operator +(Counter counter, int amount)
    {
        counter.AddToCount(amount);
        return counter.currentAmount;
    }

    public static int operator -(Counter counter, int amount) => counter + -amount;

    public void Init(int maxAmount, Action? onMaxReached = null, Action<Counter>? onUpdated = null) =>
        Init(new CounterConfig { Data = { MaxAmount = maxAmount } }, onMaxReached, onUpdated);

    /// <summary>The callbacks join those that were given before.</summary>
    public void Init(CounterConfig config, Action? onMaxReached, Action<Counter>? onUpdated)
    {
        Init(config);
        AddOnMaxAmountReachedListener(onMaxReached);
        AddOnCounterUpdatedListener(onUpdated);
    }

    /// <summary>
    /// Leaves the amount as it is and notifies nobody; the next AddToCount applies the new maximum.
    /// </summary>
    public void Init(CounterConfig config) => Config = config;

    public void ChangeConfig(CounterConfig config) => Init(config);

    public void ChangeConfig(int maxAmount) => Init(maxAmount);

    public void AddOnCounterUpdatedListener(Action<Counter>? callback) => OnInternalCounterUpdated += callback;

    public void AddOnMaxAmountReachedListener(Action? callback) => OnOnInternalMaxAmountReachedMaxAmountReached += callback;

    /// <summary>
    /// Without force, a count above zero is kept. At zero the reset still runs, so listeners are
    /// notified although the amount stays the same.
    /// </summary>
    public void SetCounter(bool force)
    {
        if (force || currentAmount <= 0)
            Reset();
    }

    public void Reset() => Store(0);

    /// <summary>Every addition that ends at the maximum reports it, even one that changed nothing.</summary>
    public void AddToCount(int amount)
    {
        var limited = Config is { MaxLimited: true };
        // The sum is made in long so that it cannot overflow before the clamp. With a maximum of
        // 10, 8 + 5 stores 10 and 2 - 5 stores 0; without one, int.MaxValue + 1 stays at
        // int.MaxValue.
        var target = (int)Math.Clamp((long)currentAmount + amount, 0, limited ? MaxAmount : int.MaxValue);
        if (target != currentAmount)
            Store(target);

        // The amount is read again after Store, so if an update listener has reset the counter,
        // the maximum is not reported.
        if (limited && currentAmount == MaxAmount)
        {
            OnOnInternalMaxAmountReachedMaxAmountReached?.Invoke();
            onMaxAmountReached?.Raise();
        }
    }

    public override string ToString() => currentAmount.ToString(CultureInfo.InvariantCulture);

    private void Store(int amount)
    {
        // The amount is set before anyone is notified, because listeners receive the counter
        // itself and read the amount from it.
        currentAmount = amount;
        OnInternalCounterUpdated?.Invoke(this);
        onCounterUpdated?.Raise(this);
    }
}
