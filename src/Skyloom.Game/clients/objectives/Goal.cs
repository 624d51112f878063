using System.Collections.Generic;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Localisation;

namespace Vestora.ClientObjectives;

/// <summary>One wish on a client's ticket.</summary>
public class Goal : Asset
{
    public GoalType goalType;
    public Sprite? icon;
    public Colour color = Colour.White;

    /// <summary>Set by the goal checks while a client is served.</summary>
    [Transient] public bool completed;

    /// <summary>The icon is shown in the ticket's large image.</summary>
    public bool fullSize;
    public bool outline;
    [TextKey] public string textToShow = "";

    /// <summary>The sections in which the goal can be met.</summary>
    public List<SectionGameItem> sectionsCompatibility = [];

    /// <summary>Goals that must not share a ticket with this one.</summary>
    public List<Goal> goalsIncompatibility = [];

    public static Goal CreateNewGoal(GoalType type, Sprite? icon) => new() { goalType = type, icon = icon };

    /// <summary>Whether wearing the item, or choosing it in the studio, is what the goal asks for.</summary>
    public virtual bool IsMetBy(GameItem item) => false;
}
