using System;
using Skyloom.Engine.Content;

namespace CorviTeam.Ads;

/// <summary>An adapter between the ads manager and one source of videos.</summary>
public abstract class AdProvider : Asset
{
    protected Action<AdsManager.AdCallbackType>? managerCallback;

    public virtual void Init(Action<AdsManager.AdCallbackType> callback) => managerCallback = callback;

    public abstract void LoadAd();

    public abstract void PlayAd();
}
