/*
 * Sets up each district marker when the map page is turned to, and opens the district popup when a
 * marker raises the event. Init adds the listener and Unload removes it, so the two must be called
 * in pairs.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace Vestora.UI;

/// <summary>The hub's map of the town.</summary>
public sealed class HubMapTabController : HubTabController
{
    [Serialized] private GameEventHandle showPopUp = new();
    [Serialized] private List<HubMapDistrict> districts = [];
    [Serialized] private GameItemAvailabilityAsset gameItemAvailabilityAsset = null!;
    [Serialized] private GameUIWindow? hubGameUiWindow;
    [Serialized] private UINavigationIDAsset uiPopUpDistrict = null!;

    public override void Init()
    {
        showPopUp.AddEventListener(OpenDistrictPopup);
        districts.ForEach(district => district.ConfigureDistrict(this));
    }

    public override void Unload(Action done)
    {
        // The next page is already shown by this call, and the listener goes only after it.
        done();
        showPopUp.RemoveEventListener(OpenDistrictPopup);
    }

    public bool IsAvailable(DistrictGameItem district) => gameItemAvailabilityAsset.IsAvailable(district);

    /// <summary>
    /// The pressed marker has stored its district in the shared data before this runs.
    /// </summary>
    private void OpenDistrictPopup() => hubGameUiWindow?.DoNavigation(uiPopUpDistrict);
}
