using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems;

/// <summary>
/// Shows at a glance whether the player's coins reach a price, for a child who cannot read "not enough coins": a price that they
/// do not reach takes the no-coins colour, and its button a pale tone in place of its bright one. It follows the coins as they change.
/// </summary>
public sealed class PriceLook : Component
{
    [Serialized] private IntAsset _coins = null!;
    [Serialized] private Label? _price;
    [Serialized] private Plate? _button;
    [Serialized] private Colour _coinsColor;
    [Serialized] private Colour _noCoinsColor;
    [Serialized] private Colour _refusedTone;

    private (Colour Tone, Colour Top)? _brightTone;
    private int? _shownPrice;
    private bool? _shownShort;

    /// <summary>The price to compare with the coins; null when there is none to pay.</summary>
    public int? Price
    {
        get => _shownPrice;
        set
        {
            _shownPrice = value;
            Refresh();
        }
    }

    /// <summary>Whether the coins fall short of the price.</summary>
    public bool IsShort => _coins.CurrentValue < _shownPrice;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (IsShort != _shownShort)
            Refresh();
    }

    private void Refresh()
    {
        var isShort = IsShort;
        _shownShort = isShort;
        _price?.Colour = isShort ? _noCoinsColor : _coinsColor;
        if (_button is null)
            return;

        _brightTone ??= (_button.Tone, _button.Top);
        (_button.Tone, _button.Top) = isShort ? (_refusedTone, default) : _brightTone.Value;
    }
}
