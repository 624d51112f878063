/*
 * Formats the followed counter's amount into a label whenever an update arrives, using the
 * invariant culture so that the player's locale does not alter the number.
 */
using System.Globalization;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.Utils;

/// <summary>Shows a counter as text.</summary>
public sealed class CountText : CounterListener
{
    [Serialized] private Label counterText = null!;
    [Serialized] private string format = "{0}";

    public override void UpdateCount(Counter updated)
    {
        // The base call stores the counter that CountToString reads, so it has to come first.
        base.UpdateCount(updated);
        counterText.Text = CountToString();
    }

    public string CountToString() => string.Format(CultureInfo.InvariantCulture, format, counter?.currentAmount);
}
