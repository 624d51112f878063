using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>A mark for a list whose items an indicator can point at. It does nothing by itself.</summary>
public sealed class ScrollGameItemIndicatorSetting : Component;
