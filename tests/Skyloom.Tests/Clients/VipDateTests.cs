using System;
using System.Globalization;
using ClientSystem;
using CorviTeam.CharacterGameItemsFlow;
using Xunit;

namespace Skyloom.Tests.Clients;

/// <summary>A launch a minute after a VIP's visit ended: the next one in order keeps to her three minutes.</summary>
public sealed class VipDateTests() : SalonTest(save: $$"""
    {{TutorialDone}}, "_date": { "date": "{{LastVisitEnded.ToString(CultureInfo.CurrentCulture)}}" }
    """)
{
    private static readonly DateTime LastVisitEnded = new(2030, 5, 1, 9, 59, 0, DateTimeKind.Local);

    [Fact]
    public void The_saved_end_of_the_last_visit_holds_the_next_vip_back()
    {
        // The salon asks at once and a few seconds later.
        StepSeconds(6);

        var juno = Find<ClientVIP>("Juno");
        Assert.Equal(LastVisitEnded, ClientVIPManager.Instance.OldDate);
        Assert.Empty(ClientVIPManager.Instance.Present);
        Assert.False(GameCharacterSpawnHandler.Instance.IsLoading(juno.CharacterGameItem!));
        Assert.Equal(0, juno.NumAppareance);
    }
}
