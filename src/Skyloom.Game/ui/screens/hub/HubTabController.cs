using System;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>One page of the hub.</summary>
public class HubTabController : Component
{
    /// <summary>Runs each time the page is turned to.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Runs when the page is left; the next one is shown once <paramref name="done"/> has been called.</summary>
    public virtual void Unload(Action done) => done();
}

/// <summary>The store's page. What is on it looks after itself.</summary>
public sealed class HubStoreTabController : HubTabController;
