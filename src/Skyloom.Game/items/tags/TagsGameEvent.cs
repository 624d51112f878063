/*
 * Binds the generic event types to a nullable list of tags, so that TagManagerAsset and
 * TagsComponent can declare them as serialized fields; a null list stands for a change that
 * concerns all tagged components.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>An event that carries tags.</summary>
public sealed class TagsGameEvent : GameEvent1<List<TagAsset>?>
{
    public override string arg0label => "tags";
}

public sealed class TagsGameEventCaller : GameEvent1Caller<List<TagAsset>?, TagsGameEvent>;

public sealed class TagsGameEventHandle : GameEvent1Handle<List<TagAsset>?, TagsGameEvent>;

public sealed class TagsGameEventListener : GameEvent1Listener<List<TagAsset>?, TagsGameEvent, TagsGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<List<TagAsset>?>;
}

public sealed class TagsGameEventRef : GameEvent1Ref<TagsGameEvent, List<TagAsset>?>;
