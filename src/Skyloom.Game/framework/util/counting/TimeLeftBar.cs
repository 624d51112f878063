using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.Utils;

/// <summary>Shows the share of a timer's time that is left as a bar.</summary>
public sealed class TimeLeftBar : TimerListener
{
    [Serialized] private Image timerBar = null!;

    public override void UpdateTime(Timer updated)
    {
        base.UpdateTime(updated);
        SetTime(updated.NormalizedCurrentTimeLeft);
    }

    public override void ReactToTimeFinished() => SetTime(0);

    public override void SetTime(float time) => timerBar.FillAmount = time;
}
