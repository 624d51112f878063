using System;

namespace Skyloom.Engine.Localisation;

/// <summary>Marks a field that holds a text key, or a list of them, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;
