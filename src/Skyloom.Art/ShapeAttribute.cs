using System;

namespace Skyloom.Art;

/// <summary>Lets content ask for a static method's model by the method's name: <c>mesh: { shape: Hoodie, body: Round }</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShapeAttribute : Attribute;

/// <summary>Lets content ask for a static method's picture by the method's name: <c>texture: { painting: Dots }</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PaintingAttribute : Attribute;
