using System.Collections;
using Skyloom.Engine.Scenes;

namespace Common.HintsSystem;

/// <summary>A short explanation that the hint manager brings in and sends out.</summary>
public interface IHint
{
    bool IsCompleted { get; set; }

    HintIDAsset Id { get; }

    SceneObject SceneObject { get; }

    bool IsRunning { get; set; }

    SceneObject? Template { get; }

    IEnumerator DoOut();

    IEnumerator DoIn();
}
