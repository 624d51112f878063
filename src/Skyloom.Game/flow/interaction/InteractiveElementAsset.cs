using com.QVX.Common;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>Identifies a control whose state the graphs can set.</summary>
public class InteractiveElementAsset : DescribedAsset, IRegistrableID;
