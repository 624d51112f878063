/*
 * Guards the frame loop against garbage: ten dolls walk between random goals, and the second of
 * two equal walks must allocate no bytes on the test's thread.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Core;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Animation;

public sealed class CrowdTests : WorldTest
{
    [Fact]
    public void Ten_walking_dolls_allocate_nothing()
    {
        LoadGameContent("template TestFloor: { NavGrid: { floors: { size: [12, 8] } }, NavObstacle: [3, 1] }");
        Spawn<SceneObject>("TestFloor");
        var agents = Enumerable.Range(0, 10).Select(_ => Spawn<SceneObject>("DollBodySlim").Add<NavAgent>()).ToArray();
        // This first walk is left uncounted, so that one-time allocations are over before
        // measuring.
        Walk(agents, frames: 600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(agents, frames: 600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Walk(NavAgent[] agents, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var agent in agents)
            {
                // The ranges are half the 12 by 8 floor on each side. Choosing a new goal whenever
                // a path ends puts path finding under the measurement too.
                if (!agent.HasPath)
                    agent.Destination = new Vector3(Rng.Range(-6f, 6f), 0, Rng.Range(-4f, 4f));
                agent.Get<Animator>()!.SetFloat("Speed", agent.Velocity.Length(), 0.1f, Clock.DeltaTime);
            }

            Step();
        }
    }
}
