/*
 * Checks path finding and crowd movement on a small town of three overlapping floors. Tests place
 * walkers with `AgentAt`, give them destinations, and step the world until their paths end. The
 * room covers z from -3 to 3 and the street from -7 to -4; the door strip, 1.1 wide, overlaps both
 * and is the only link. The last test simulates ten minutes of random walks through it.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Navigation;

public sealed class NavigationTests : WorldTest
{
    // A room and a street, joined by a door that takes one walker at a time.
    private const string Town = """
        template Town:
          NavGrid:
            floors:
              - { size: [10, 6] }
              - { centre: [0, -3.5], size: [1.1, 3] }
              - { centre: [0, -5.5], size: [10, 3] }
          children:
            Counter: { NavObstacle: [3, 0.8], rotation: [0, 20, 0] }
            Plant: { NavObstacle: { radius: 0.4 }, position: [3, 0, 1.5] }
            Wall: { NavObstacle: [0.2, 20], position: [-2.5, 0, 0], active: false }
        """;

    /// <summary>
    /// Kept so that a test can switch on the wall or switch off the whole town, and the grid with
    /// it.
    /// </summary>
    private readonly SceneObject _town;

    public NavigationTests()
    {
        Load(Town);
        _town = Spawn<SceneObject>("Town");
    }

    /// <summary>
    /// The straight way is 4 long but leads through the turned counter, so the path must measure at
    /// least 4.8. The goal's height of 1 is dropped to the floor, and arrival is compared exactly,
    /// without a tolerance.
    /// </summary>
    [Fact]
    public void An_agent_goes_round_an_obstacle_and_stops_exactly()
    {
        var agent = AgentAt(0, -2);
        agent.Destination = new Vector3(0, 1, 2);
        Assert.InRange(agent.RemainingDistance, 4.8f, 6);

        StepUntil(() => !agent.HasPath);
        Assert.Equal((new Vector3(0, 0, 2), Vector3.Zero, 0), (agent.Transform.Position, agent.Velocity, agent.RemainingDistance));
    }

    /// <summary>
    /// A goal far outside lands near x = -4.7, a little inside the room's edge at -5. The wall is
    /// 20 long and cuts right across the town, so there is no way round. Its near face is at -2.4,
    /// and the agent must stop just short of it.
    /// </summary>
    [Fact]
    public void Destinations_snap_to_the_floor_and_a_new_obstacle_cuts_the_path_short()
    {
        var agent = AgentAt(2, 2);
        agent.Destination = new Vector3(-40, 0, 2);
        Assert.Equal(-4.7f, agent.Destination.X, 0.15f);

        _town.Transform.Find("Wall")!.SceneObject.SetActive(true);
        StepUntil(() => !agent.HasPath);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.InRange(agent.Transform.Position.X, -2.2f, -1.9f);
    }

    [Fact]
    public void An_agent_is_off_the_mesh_while_disabled_or_without_a_grid()
    {
        var agent = AgentAt(2, 2);
        agent.Enabled = false;
        Assert.False(agent.IsOnMesh);
        agent.Enabled = true;
        Assert.True(agent.IsOnMesh);

        // The origin lies inside the counter, whose nearest side is 0.4 away. A reach of 0.3
        // therefore finds no floor, while a reach of 1 does.
        Assert.False(NavGrid.Sample(Vector3.Zero, 0.3f, out _));
        Assert.True(NavGrid.Sample(Vector3.Zero, 1, out _));
        _town.SetActive(false);
        Assert.False(agent.IsOnMesh);
    }

    /// <summary>
    /// The passer's straight line runs through the stander, who must not be pushed. The latecomer's
    /// goal is the stander's own place, so its path has to end beside it, without overlapping or
    /// waiting forever.
    /// </summary>
    [Fact]
    public void One_who_stands_is_walked_round_and_one_whose_goal_is_taken_stops_beside_it()
    {
        var (stander, passer, late) = (AgentAt(0, 2), AgentAt(-2, 2), AgentAt(-4, 1));
        passer.Destination = new Vector3(1.5f, 0, 2);
        late.Destination = stander.Transform.Position;

        StepUntil(() => !passer.HasPath && !late.HasPath);
        Assert.Equal(new Vector3(0, 0, 2), stander.Transform.Position);
        Assert.Equal(new Vector3(1.5f, 0, 2), passer.Transform.Position);
        Assert.InRange(Vector3.Distance(late.Transform.Position, stander.Transform.Position), 0.55f, 0.9f);
    }

    /// <summary>
    /// Even-numbered walkers start in the room and odd ones in the street, so many walks need the
    /// door. The test tracks the smallest distance between two walkers and the longest time that a
    /// walk lasts.
    /// </summary>
    [Fact]
    public void A_crowd_that_keeps_crossing_a_narrow_door_never_overlaps_or_sticks()
    {
        var agents = Enumerable.Range(0, 10).Select(i => AgentAt(i * 0.9f - 4, i % 2 == 0 ? -2 : -6)).ToList();
        var setOut = new float[agents.Count];
        var (closest, longest) = (float.MaxValue, 0f);
        agents.ForEach(agent => agent.AvoidancePriority = Rng.Range(1, 4));
        while (Clock.Time < 600)
        {
            foreach (var (i, agent) in agents.Index())
            {
                // Compares each walker with those before it, which covers each pair once per step.
                // Appending the running minimum carries it forward and gives the first walker, who
                // has nobody before it, a value to take.
                closest = agents.Take(i).Select(other => Vector3.Distance(other.NextPosition, agent.NextPosition)).Append(closest).Min();
                // A walker under way has its time measured at each step, so one that is stuck is
                // noticed even if it never arrives. An idle one sets out with a chance of 0.005
                // per step, about once in 200 steps.
                if (agent.HasPath)
                    longest = MathF.Max(longest, Clock.Time - setOut[i]);
                else if (Rng.Value < 0.005f)
                    (agent.Destination, setOut[i]) = (new Vector3(Rng.Range(-5f, 5f), 0, Rng.Range(-7f, 3f)), Clock.Time);
            }

            Step();
        }

        Assert.True(closest > 0.5f && longest < 40, $"Two came within {closest} m, and the longest walk took {longest} s.");
    }

    /// <summary>
    /// The position is set before the agent is added, so the agent starts out on the grid at that
    /// place.
    /// </summary>
    private static NavAgent AgentAt(float x, float z)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(x, 0, z);
        return walker.Add<NavAgent>();
    }
}
