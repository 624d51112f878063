/*
 * Checks the content for three wiring faults and reports each against the item at fault.
 * Navigations are compared with those that live window conditions use, scene settings with the
 * scenes that can be found, and singleton components with the entry scenes.
 */
using System.Linq;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using com.QVX.UISystem;
using CorviTeam.GraphTools.Settings;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Finds wiring that leaves the game stuck: a navigation or scene that leads nowhere, a singleton that is unloaded.</summary>
public sealed class FlowRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        // A navigation that no condition takes leaves every window without input.
        var taken = check.All<ConditionData>().Where(line => line is { IsLive: true, condition: UINavigationCondition })
            .Select(line => line.values[0].AssetValue).ToHashSet();
        foreach (var navigation in check.All<UINavigationIDAsset>().Where(navigation => !taken.Contains(navigation)))
            check.Fault(navigation, $"no window graph has a transition for '{navigation.name}'");

        // The setting holds its scene as a plain name, which can outlive a renamed scene.
        foreach (var line in check.All<SettingData>().Where(line => line.setting is LoadSceneSetting))
        {
            if (check.Find<SceneAsset>(line.values[0].StringValue ?? "") is null)
                check.Fault(line, $"'{line.values[0].StringValue}' names no scene");
        }

        var entryScenes = check.All<InitGraphPlayerConfigAsset>().Select(start => start.entrypointScene.Name).ToList();
        foreach (var singleton in check.All<ISingleton>().OfType<Component>())
        {
            // A singleton in no scene passes. One in a scene 'A' is reported unless some start
            // configuration names 'A' as its entry scene.
            if (check.SceneOf(singleton) is { } scene && !entryScenes.Contains(scene))
                check.Fault(singleton, $"{singleton.GetType().Name} would be gone for good with '{scene}'; put it in the entry scene");
        }
    }
}
