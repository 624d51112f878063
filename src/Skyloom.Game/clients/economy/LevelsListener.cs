/*
 * Enabling and Refresh both hand the stored asset to UpdateLevels, which stores what it is given
 * before an override draws from it; SetLevel takes just a number.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.LevelsSystem;

/// <summary>Base of the views of the player's level.</summary>
public abstract class LevelsListener : Component
{
    [Serialized] protected Levels levelsAsset = null!;

    protected override void OnEnable() => Refresh();

    public void Init(Levels levels) => UpdateLevels(levels);

    public void Refresh() => UpdateLevels(levelsAsset);

    public virtual void UpdateLevels(Levels levels) => levelsAsset = levels;

    public abstract void SetLevel(float value);
}
