using System;
using System.Numerics;

namespace Skyloom.Engine.Animation;

/// <summary>A property of a live object, as up to four numbers, with the value that it has when nothing animates it.</summary>
internal readonly record struct BoundProperty(Vector4 Rest, Action<Vector4> Write);
