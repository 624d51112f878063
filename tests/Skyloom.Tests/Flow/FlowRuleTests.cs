/*
 * Checks that content which would leave the game stuck is recorded as a fault by the content
 * rules.
 */
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class FlowRuleTests : WorldTest
{
    [Theory]
    [InlineData("UINavigationIDAsset: [Astray]", "transition for 'Astray'")]
    [InlineData("SMNode Lost: { settings: [{ LoadScene: Atlantis }] }", "'Atlantis' names no scene")]
    [InlineData("scene Attic: { children: { Lock: { GameInputLockHandler: {} } } }", "put it in the entry scene")]
    public void WiringThatWouldLeaveTheGameStuckIsAFault(string yaml, string complaint)
    {
        var content = LoadGameContent(yaml);

        content.RunRules();

        Assert.Contains(content.Faults, fault => fault.ToString().Contains("test.yaml:1:") && fault.Message.Contains(complaint));
    }
}
