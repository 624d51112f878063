using System;
using System.Net;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using ZAV.Common;
using ZAV.UI;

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
    [Serialized] private UrlOpener? _supportButton;
    [Serialized] private UrlOpener? _eulaButton;
    [Serialized] private UrlOpener? _privacyButton;
    [Serialized] private UrlOpener? _rateButton;

    /// <summary>What holds the four buttons, and is hidden with the last of them.</summary>
    [Serialized] private SceneObject? _links;

    /// <summary>Shown in place of the heading when the system could not open a link, with the address, so that it can be typed.</summary>
    [Serialized] private SceneObject? _unopened;

    [Serialized] private Label? _unopenedAddress;
    [Serialized] private SceneObject? _heading;

    private static string? supportUrl => App.Platform.Setting(SupportSetting) is { Length: > 0 } address ? address : null;

    private static string? privacyStatement => WebAddress(App.Platform.Setting(PrivacySetting));

    private static string? googleRateUrl => WebAddress(App.Platform.Setting(RatingSetting));

    // This address comes from the network, and must not be able to open anything but a web page.
    private string? Eula => WebAddress(gca.GetEulaUrl(GameConfigAsset.GamePlatform.GOOGLEPLAY));

    private string? SupportMail
    {
        get
        {
            if (supportUrl is null)
                return null;
            var body = $"{supportInitBody}\n\n- Model: {App.DeviceModel}\n\n- OS: {App.OperatingSystem}\n\n- AppVersion: {App.Version}\n\n"
                + supportEndBody + (privacyStatement is null ? "" : supportEndBody2 + privacyStatement);
            return $"mailto:{supportUrl}?subject={Escaped(supportSubject)}&body={Escaped(body)}";
        }
    }

    public override void Init()
    {
        Offer(_supportButton, SupportMail);
        Offer(_eulaButton, Eula);
        Offer(_privacyButton, privacyStatement);
        Offer(_rateButton, googleRateUrl);
        _links?.SetActive((supportUrl ?? Eula ?? privacyStatement ?? googleRateUrl) is not null);
        ShowUnopened(null);
    }

    // A mail link carries a long body; the grown-up needs only the address to write to.
    public void GoToSupport() => Open(_supportButton, SupportMail, supportUrl);

    public void OpenEula() => Open(_eulaButton, Eula, Eula);

    public void OpenPrivacyStatement() => Open(_privacyButton, privacyStatement, privacyStatement);

    public void OpenRateUs() => Open(_rateButton, googleRateUrl, googleRateUrl);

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

    // A button whose address is not configured is not offered.
    private static void Offer(UrlOpener? opener, string? address)
    {
        if (opener is null)
            return;
        opener.URL = address ?? "";
        opener.SceneObject.SetActive(address is not null);
    }

    private void Open(UrlOpener? opener, string? address, string? shown)
    {
        if (opener is null || address is null)
            return;
        opener.URL = address;
        ShowUnopened(opener.OpenURL() ? null : shown);
    }

    private void ShowUnopened(string? address)
    {
        _unopened?.SetActive(address is not null);
        _heading?.SetActive(address is null);
        _unopenedAddress?.Text = address ?? "";
    }
}
