/*
 * Writes the coin balance to a label on enabling and again at each change event. A second event
 * goes the other way and sets the balance asset itself.
 */
using com.QVX.Common.CustomGameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>Shows the coin balance and follows it while enabled.</summary>
public sealed class UpdateAvatarCoins : Component
{
    [Serialized] private IntGameEventHandle _onCoinValueChange = new();
    [Serialized] private IntGameEventHandle _setValueCoins = new();
    [Serialized] private IntAsset _coins = null!;
    [Serialized] private Label _text = null!;

    protected override void OnEnable()
    {
        _onCoinValueChange.AddEventListener(_text.SetNumber);
        _setValueCoins.AddEventListener(SetCoins);
        // The event only brings later changes, so the present balance has to be written once here.
        _text.SetNumber(_coins.CurrentValue);
    }

    protected override void OnDisable()
    {
        _onCoinValueChange.RemoveEventListener(_text.SetNumber);
        _setValueCoins.RemoveEventListener(SetCoins);
    }

    /// <summary>
    /// Changes the asset and leaves the label to the change event.
    /// </summary>
    private void SetCoins(int coins) => _coins.CurrentValue = coins;
}
