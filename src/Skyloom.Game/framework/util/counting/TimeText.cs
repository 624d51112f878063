/*
 * Writes a timer's remaining seconds into a label through a configurable format and the invariant
 * culture. Updates, the end of the countdown and the initial configuration all pass through
 * SetTime.
 */
using System.Globalization;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.Utils;

/// <summary>Shows a timer's seconds as text.</summary>
public sealed class TimeText : TimerListener
{
    [Serialized] private Label timerText = null!;
    [Serialized] private string format = "{0}";

    public override void UpdateTime(Timer updated)
    {
        base.UpdateTime(updated);
        SetTime(updated.currentTime);
    }

    /// <summary>
    /// The last lapse can leave the timer below zero, so the end shows a plain 0 instead.
    /// </summary>
    public override void ReactToTimeFinished() => SetTime(0);

    public override void ConfigUI(float seconds) => SetTime(seconds);

    public override void SetTime(float time) => timerText.Text = TimeToString(time);

    public string TimeToString(float seconds) => string.Format(CultureInfo.InvariantCulture, format, seconds);
}
