using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>Lays the children of its content side by side as pages of its own size, and slides from one to another.</summary>
public sealed class SnapScroll : Widget
{
    private const float GlidePerFrame = 0.2f;

    [Shorthand] private Box _content = null!;
    [Serialized] private int _page;

    private float _shownPage;
    private int _enabledInFrame;

    public int Page => _page;
    public bool IsSliding => _shownPage != _page;

    internal override bool Clips => true;

    /// <summary>Slides to a page; one that is asked for as the scroll appears is there at once.</summary>
    public void GoToPage(int page)
    {
        _page = Maths.Clamp(page, 0, _content.Transform.ChildCount - 1);
        if (Clock.FrameCount == _enabledInFrame)
            _shownPage = _page;
    }

    protected override void OnEnable() => (_shownPage, _enabledInFrame) = (_page, Clock.FrameCount);

    protected override void OnLateUpdate()
    {
        var width = Box.Size.X;
        _shownPage = MathF.Abs(_page - _shownPage) * width < 1 ? _page : Maths.Lerp(_shownPage, _page, GlidePerFrame);
        for (var i = 0; i < _content.Transform.ChildCount; i++)
            Box.Of(_content.Transform.Children[i].SceneObject).Offset = new Vector2((i - _shownPage) * width, 0);
    }
}
