using Skyloom.Engine.Content;

/// <summary>Something that a townsperson does at a spot: an opening part, perhaps a hold, and perhaps a closing part.</summary>
public sealed class AnimationInfo : Asset
{
    [Serialized] public string AnimationTriggerIn { get; set; } = "";
    [Serialized] public string AnimationTriggerOut { get; set; } = "";

    /// <summary>Seconds of the opening part.</summary>
    [Serialized] public float In { get; set; }

    /// <summary>Seconds of the closing part; zero for none.</summary>
    [Serialized] public float Out { get; set; }

    [Serialized] public bool Loop { get; set; }

    /// <summary>Seconds of the hold between the two parts.</summary>
    [Serialized] public float LoopMin { get; set; }
}
