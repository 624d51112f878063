using Skyloom.Engine.Scenes;
using Vestora.UI;
using Xunit;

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
        Assert.Equal(opened ? [address] : [], Platform.OpenedLinks.ConvertAll(link => link.OriginalString));
    }
}
