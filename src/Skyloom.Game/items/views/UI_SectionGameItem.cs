namespace CorviTeam.GameItems.UI;

/// <summary>The card of a salon section.</summary>
public sealed class UI_SectionGameItem : UI_GameItemCard<SectionGameItem>;
