using System;
using System.Collections.Generic;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>The enabled components that a kit serves each frame. They may come and go while it does.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T> _members = [];
    private readonly List<T> _due = [];

    public void Add(T member) => _members.Add(member);

    public void Remove(T member) => _members.Remove(member);

    public void ForEach(Action<T> action)
    {
        _due.AddRange(_members);
        foreach (var member in _due)
        {
            if (member.IsActiveAndEnabled)
                Guarded.Invoke(action, member);
        }

        _due.Clear();
    }
}
