/*
 * Draws the level held by the asset when enabled, and again through Refresh each time the level
 * event is raised.
 */
using System.Globalization;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace CorviTeam.LevelsSystem;

/// <summary>Shows the player's level and follows it while enabled.</summary>
public sealed class LevelsText : LevelsListener
{
    [Serialized] private IntGameEventHandle onLevelChanged = new();
    [Serialized] private Label pointsText = null!;
    [Serialized] private string format = "{0}";

    protected override void OnEnable()
    {
        base.OnEnable();
        onLevelChanged.AddEventListener(HandleLevelChanged);
    }

    protected override void OnDisable() => onLevelChanged.RemoveEventListener(HandleLevelChanged);

    public override void UpdateLevels(Levels levels)
    {
        base.UpdateLevels(levels);
        SetLevel(levels.Level);
    }

    public override void SetLevel(float value) => pointsText.Text = string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>
    /// The event's number is ignored: Refresh reads Level from the asset again, so the label
    /// follows the asset and not the event.
    /// </summary>
    private void HandleLevelChanged(int index) => Refresh();
}
