using System.Collections;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.UI;

namespace CorviTeam.LevelsSystem;

/// <summary>Shows the likes towards the next level as a bar, and lets it grow when more are won.</summary>
public sealed class LevelsBar : LevelsListener
{
    [Serialized] private FloatGameEventHandle setProgressLevel = new();
    [Serialized] private Image pointsBar = null!;
    [Serialized] private float duration;

    protected override void OnEnable()
    {
        base.OnEnable();
        setProgressLevel.AddEventListener(SetProgressLevel);
    }

    protected override void OnDisable() => setProgressLevel.RemoveEventListener(SetProgressLevel);

    public override void UpdateLevels(Levels levels)
    {
        base.UpdateLevels(levels);
        SetLevel(levels.Progress);
    }

    public override void SetLevel(float value) => pointsBar.FillAmount = value;

    /// <summary>Grows the bar by so many likes, from where it stands.</summary>
    public void SetProgressLevel(float likes) => StartRoutine(Grow(likes / levelsAsset.PointsNeededPerCurrentLevel));

    private IEnumerator Grow(float share)
    {
        var start = Clock.Time;
        var from = pointsBar.FillAmount;
        while (Clock.Time < start + duration)
        {
            SetLevel(Maths.Lerp(from, from + share, Maths.InverseLerp(start, start + duration, Clock.Time)));
            yield return null;
        }

        SetLevel(from + share);
    }
}
