using System;
using System.Linq;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Takes the ends off the scroll view on its object: what leaves at one side comes back at the other.</summary>
public sealed class EndlessScroll : Component
{
    private ScrollView _view = null!;
    private float _period;

    private int Axis => _view.Vertical ? 1 : 0;

    protected override void OnEnable()
    {
        _view = Get<ScrollView>() ?? throw new InvalidOperationException($"'{name}' has no scroll view to make endless.");
        float min = float.MaxValue, max = float.MinValue, largest = 0;
        foreach (var item in _view.Content.Transform.Children.Where(child => child.SceneObject.IsActive))
        {
            var (rect, at) = (Box.Of(item.SceneObject).Rect, item.LocalPosition[Axis]);
            (min, max) = (MathF.Min(min, at + rect.Min[Axis]), MathF.Max(max, at + rect.Max[Axis]));
            largest = MathF.Max(largest, rect.Size[Axis]);
        }

        // With too few items, the gap between the last and the first would show.
        _period = max - min + (_view.Content.Get<LayoutGroup>()?.Spacing[Axis] ?? 0);
        _view.IsEndless = _period >= _view.Viewport.Size[Axis] + largest;
    }

    protected override void OnDisable() => _view.IsEndless = false;

    protected override void OnLateUpdate()
    {
        if (!_view.IsEndless)
            return;

        var content = _view.Content.Transform;
        var middle = _view.Viewport.Rect.Centre[Axis] - content.LocalPosition[Axis];
        for (var i = 0; i < content.ChildCount; i++)
        {
            var position = content.Children[i].LocalPosition;
            position[Axis] -= MathF.Round((position[Axis] - middle) / _period) * _period;
            content.Children[i].LocalPosition = position;
        }
    }
}
