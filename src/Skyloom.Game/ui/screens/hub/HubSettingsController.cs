using System;
using System.Net;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace Vestora.UI;

/// <summary>The hub's settings: the links that lead out of the game. One whose address is not configured is not offered.</summary>
public sealed class HubSettingsController : HubTabController
{
    public const string SupportSetting = "SUPPORT_ADDRESS";
    public const string PrivacySetting = "PRIVACY_URL";
    public const string RatingSetting = "RATING_URL";

    private const string PendingLinkKey = "URL";

    [Serialized] private string supportSubject = "Corvi™ Skyloom - Support";
    [Serialized] private string supportInitBody = "The following information is needed to help us resolve your issue as soon as possible:";

    [Serialized]
    private string supportEndBody =
        "This information won’t be used, shared or kept in any circumstances, except to respond to and address your support request.";

    /// <summary>The privacy statement's address follows it.</summary>
    [Serialized] private string supportEndBody2 = " You can read our privacy statement at ";

    [Serialized] private GameConfigAsset gca = null!;
    [Serialized] private SceneObject? _supportButton;
    [Serialized] private SceneObject? _eulaButton;
    [Serialized] private SceneObject? _privacyButton;
    [Serialized] private SceneObject? _rateButton;

    /// <summary>What holds the four buttons, and is hidden with the last of them.</summary>
    [Serialized] private SceneObject? _links;

    private static string? supportUrl => App.Platform.Setting(SupportSetting) is { Length: > 0 } address ? address : null;

    private static string? privacyStatement => WebAddress(App.Platform.Setting(PrivacySetting));

    private static string? googleRateUrl => WebAddress(App.Platform.Setting(RatingSetting));

    // This address comes from the network, and must not be able to open anything but a web page.
    private string? Eula => WebAddress(gca.GetEulaUrl(GameConfigAsset.GamePlatform.GOOGLEPLAY));

    public override void Init()
    {
        _supportButton?.SetActive(supportUrl is not null);
        _eulaButton?.SetActive(Eula is not null);
        _privacyButton?.SetActive(privacyStatement is not null);
        _rateButton?.SetActive(googleRateUrl is not null);
        _links?.SetActive((supportUrl ?? Eula ?? privacyStatement ?? googleRateUrl) is not null);
    }

    public void GoToSupport()
    {
        if (supportUrl is null)
            return;
        var body = $"{supportInitBody}\n\n- Model: {App.DeviceModel}\n\n- OS: {App.OperatingSystem}\n\n- AppVersion: {App.Version}\n\n"
            + supportEndBody + (privacyStatement is null ? "" : supportEndBody2 + privacyStatement);
        Open($"mailto:{supportUrl}?subject={Escaped(supportSubject)}&body={Escaped(body)}");
    }

    public void OpenEula() => Open(Eula);

    public void OpenPrivacyStatement() => Open(privacyStatement);

    public void OpenRateUs() => Open(googleRateUrl);

    /// <summary>Notes the operation that <see cref="GoURL"/> is to run once a grown-up has agreed.</summary>
    public void SetInfoURL(string operation) => GlobalDataSave.Instance.SetValue(PendingLinkKey, operation);

    public void NotConfirm() => SetInfoURL("");

    public void GoURL()
    {
        switch (GlobalDataSave.Instance.GetString(PendingLinkKey))
        {
            case nameof(GoToSupport): GoToSupport(); break;
            case nameof(OpenEula): OpenEula(); break;
            case nameof(OpenPrivacyStatement): OpenPrivacyStatement(); break;
            case nameof(OpenRateUs): OpenRateUs(); break;
        }
    }

    private static string? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? address : null;

    // Mail programs do not read a plus as a space.
    private static string Escaped(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static void Open(string? address)
    {
        if (address is not null)
            App.OpenLink(address);
    }
}
