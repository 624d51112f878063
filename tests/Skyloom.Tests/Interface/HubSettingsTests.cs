/*
 * Checks that the hub's settings screen opens a link, and shows the button for it, only when the
 * address is usable. The controller is driven in a fixed order: Init, then SetInfoURL with the
 * name of an operation, then GoURL. The agreement's address comes from the game config, the other
 * addresses from the platform's settings. The outcome is read from the buttons' active state and
 * from the links that the platform recorded.
 */
using Vestora.UI;
using Xunit;
using ZAV.UI;

namespace Skyloom.Tests.Interface;

public sealed class HubSettingsTests : WorldTest
{
    // The agreement's address comes from the network: only a web page may be opened from it.
    [Theory]
    [InlineData("https://example.org/agreement", true)]
    [InlineData("http://example.org/agreement", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org/agreement", false)]
    [InlineData("", false)]
    public void TheAgreementOpensOnlyAtAWebAddress(string address, bool opened)
    {
        // With two dollar signs only double braces interpolate, so the single braces stay part of
        // the YAML.
        Load($$"""
            GameConfigAsset Config: { platforms: [{ platform: GOOGLEPLAY, eulaUrl: "{{address}}" }] }
            template Settings:
              HubSettingsController: { gca: Config, eulaButton: Eula }
              children: { Eula: { UrlOpener: } }
            """);
        var settings = Spawn<HubSettingsController>("Settings");

        settings.Init();
        settings.SetInfoURL(nameof(HubSettingsController.OpenEula));
        settings.GoURL();

        Assert.Equal(opened, settings.SceneObject.Transform.Find("Eula")!.SceneObject.IsActive);
        // OriginalString gives the address as it was passed in, without the normalising that a Uri
        // applies to its other forms.
        Assert.Equal(opened ? [address] : [], Platform.OpenedLinks.ConvertAll(link => link.OriginalString));
    }

    [Theory]
    [InlineData(nameof(HubSettingsController.GoToSupport), HubSettingsController.SupportSetting, "Support", "help@skyloom.example")]
    [InlineData(nameof(HubSettingsController.OpenPrivacyStatement), HubSettingsController.PrivacySetting, "Privacy", "https://skyloom.example/p")]
    [InlineData(nameof(HubSettingsController.OpenRateUs), HubSettingsController.RatingSetting, "Rating", "https://skyloom.example/r")]
    [InlineData(nameof(HubSettingsController.OpenRateUs), HubSettingsController.RatingSetting, "Rating", "file:///etc/passwd")]
    public void Each_link_opens_through_its_own_button_which_is_offered_only_with_a_usable_address(
        string operation, string setting, string button, string address)
    {
        Load("""
            GameConfigAsset Config: { platforms: [{ platform: GOOGLEPLAY, eulaUrl: "" }] }
            template Settings:
              HubSettingsController: { gca: Config, links: Links, supportButton: Support, privacyButton: Privacy, rateButton: Rating }
              children:
                Links:
                  children: { Support: { UrlOpener: }, Privacy: { UrlOpener: }, Rating: { UrlOpener: } }
            """);
        var settings = Spawn<HubSettingsController>("Settings");
        var opener = settings.Transform.Find($"Links/{button}")!.Get<UrlOpener>()!;
        // Runs the whole sequence, Init included, so that a setting changed between two presses is
        // taken up by the second.
        void Press()
        {
            settings.Init();
            settings.SetInfoURL(operation);
            settings.GoURL();
        }

        // The first press comes before the setting exists: the button and its Links parent must
        // both be hidden, and nothing may open.
        Press();
        Assert.False(opener.SceneObject.IsActive || settings.Transform.Find("Links")!.SceneObject.IsActive);
        Assert.Empty(Platform.OpenedLinks);

        Platform.Settings[setting] = address;
        Press();
        // Among these rows the file address is the one that must be refused, although it stands in
        // the same setting as a good rating address.
        var usable = !address.StartsWith("file:");
        Assert.Equal(usable, opener.SceneObject.IsActive);
        // Compared with the opener's own URL, since the support link that opens is longer than the
        // address in the setting.
        Assert.Equal(usable ? [opener.URL] : [], Platform.OpenedLinks.ConvertAll(link => link.OriginalString));
        // Support turns the bare mail address into a mailto link with a subject; the other links
        // begin with the address itself. For a refused address the prefix is empty and matches any
        // text, so that row rests on the two checks above.
        Assert.StartsWith(!usable ? "" : button == "Support" ? $"mailto:{address}?subject=" : address, opener.URL);
    }
}
