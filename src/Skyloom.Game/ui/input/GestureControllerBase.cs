using System;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Turns one kind of gesture into game events.</summary>
public abstract class GestureControllerBase : Component, IComparable<GestureControllerBase>
{
    /// <summary>Controllers are set up in this order.</summary>
    public abstract byte Order { get; }

    public int CompareTo(GestureControllerBase? other) => Order.CompareTo(other?.Order ?? 0);

    public abstract void CreateGesture();

    public abstract void InitGesture();

    /// <summary>None until the gesture has been created.</summary>
    public abstract GestureRecognizer? GetGesture();
}
