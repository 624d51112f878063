using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;

/// <summary>One goal as the player sees it: a picture or a colour, perhaps some words, and a tick once it is met.</summary>
public sealed class ObjectiveInfo : Component
{
    [Serialized] private Label? _objectivesText;
    [Serialized] private Label? _infoGoalText;
    [Serialized] private Label? _outlineComponent;
    [Serialized] private Image _goalImage = null!;
    [Serialized] private Image _goalFullSize = null!;
    [Serialized] private Image _goalColor = null!;
    [Serialized] private Image? _paleRim;
    [Serialized] private Image? checkImage;

    private Goal? _goal;
    private bool _objectivesBool;

    protected override void OnEnable() => Init();

    protected override void OnDisable() => _infoGoalText?.Enabled = false;

    public void SetGoal(Goal? goal)
    {
        (_goal, _objectivesBool) = (goal, goal?.completed ?? false);
        _objectivesText?.Text = goal?.textToShow ?? "";
        SceneObject.SetActive(goal is not null);
        Init();
    }

    public void Init()
    {
        checkImage?.SceneObject.SetActive(_objectivesBool);
        if (_goal is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        (_goal.fullSize ? _goalFullSize : _goalImage).Sprite = _goal.icon;
        _goalFullSize.Enabled = _goal.fullSize;
        // The small picture stays off beside the large one, where it would show the icon of an earlier goal.
        _goalImage.Enabled = !_goal.fullSize && _goal is not TagGoal;
        _goalColor.Colour = _goal.color;
        _paleRim?.Enabled = IsPale(_goal.color);
        _infoGoalText?.Enabled = _goal is TagGoal { goalType: not GoalType.Color };
        if (_goal is not TagGoal tagGoal)
            return;

        _infoGoalText?.Text = tagGoal._tag.name;
        _outlineComponent?.Outline = _goal.outline ? Colour.White : default;
    }

    /// <summary>Whether a paint of this colour is too light to stand out on white.</summary>
    private static bool IsPale(Colour colour) =>
        colour.A > 0.5f && 0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B > 0.9f;
}
