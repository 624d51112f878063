/*
 * Tests the dolls against the game's real content, which the constructor loads for each case. The
 * animation tests spawn a doll, set its speed or trigger its states, step frame by frame, and
 * measure hands and feet against the floor, head, skirt or hair. Measurements from Skeleton are in
 * the space of the unposed body, so points are carried between that space and the moving bones
 * before they are compared. The hair test builds a Surface from each hair mesh to tell how deep a
 * point lies in it. The cast test only reads definitions.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.AnimationStatesSystem;
using CorviTeam.FeaturesSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Art.Dolls;
using Skyloom.Art.Puppetry;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using ZAV.PresetSystem;
using Xunit;

namespace Skyloom.Tests.Art;

public sealed class DollTests : WorldTest
{
    public DollTests() => LoadGameContent();

    [Fact]
    public void TheBodysBonesAreWhereMeshesAreBoundToThem()
    {
        // Reads the template rather than a spawned doll, so no clip has moved the bones.
        Transform body = Find<SceneObject>("DollBodySlim").Transform;

        Assert.All(Enum.GetValues<Bone>(), bone => Assert.True(Vector3.Distance(Skeleton.JointOf(bone), At(body, bone)) < 1e-4f));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    public void AFootThatIsFlatOnTheFloorDoesNotSlide(float speed)
    {
        var doll = Spawn<Animator>("DollBodySlim");
        doll.SetFloat("Speed", speed);
        StepSeconds(1);

        var slips = new List<float>();
        for (int frame = 0; frame < 90; frame++)
        {
            Vector3 before = At(doll.Transform, Bone.FootR);
            // The body is moved by hand at the speed given to the animator, so a planted foot
            // stays in place only if the clip carries it back by the same distance.
            doll.Transform.Position += Vector3.UnitZ * speed / Clock.FramesPerSecond;
            Step();
            Vector3 after = At(doll.Transform, Bone.FootR);
            // A foot counts as planted only if its joint is at ankle height both before and after
            // the frame, which leaves out the frames of landing and lifting.
            if (MathF.Abs(before.Y - Skeleton.Ankle.Y) < 1e-4f && MathF.Abs(after.Y - Skeleton.Ankle.Y) < 1e-4f)
                slips.Add(Vector3.Distance(before, after));
        }

        // Bounds the planted frames among the 90: too few would make the slip check meaningless,
        // and too many would mean that the foot hardly lifts.
        Assert.InRange(slips.Count, 12, 50);
        Assert.True(slips.Max() < 0.002f, $"slid {slips.Max()} m in a frame");
    }

    [Fact]
    public void NoClipPutsAHandInHerHeadOrAFootThroughTheFloor()
    {
        var doll = Spawn<Animator>("DollBodySlim");
        Transform head = doll.Transform.FindDescendant(nameof(Bone.Head))!;
        // The states run one after another on the same doll, so the fades between them are tested
        // as well.
        foreach (var state in Catalogue.Current.All<AnimationStateAsset>().Where(state => state.AnimLayer == 0))
        {
            doll.SetTrigger(state.AnimName);
            for (int frame = 0; frame < 6 * Clock.FramesPerSecond; frame++)
            {
                Step();
                foreach (float side in (float[])[1, -1])
                {
                    Transform hand = doll.Transform.FindDescendant(Skeleton.OnSide(Bone.HandR, side).ToString())!;
                    // The offset from wrist to fingertip is mirrored in X for side -1, and
                    // lengthened by 30 percent to reach a little past the finger.
                    Vector3 fingertip = hand.TransformPoint((Skeleton.Fingertip - Skeleton.Wrist) * new Vector3(side, 1, 1) * 1.3f);
                    // Adding the neck's place turns a point local to the head bone into body
                    // space, where the field is measured. The field is positive outside the head.
                    float clearance = Head.Field(head.InverseTransformPoint(fingertip) + Skeleton.Neck);
                    Assert.True(clearance > 0, $"{state.name}, frame {frame}: hand");
                    // This is the height of the foot's joint, not of its sole, so the limit lies
                    // above zero.
                    Assert.True(At(doll.Transform, Skeleton.OnSide(Bone.FootR, side)).Y > 0.08f, $"{state.name}, frame {frame}: foot");
                }
            }
        }

        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.33f)]
    public void HandsBelowTheWaistStayOutsideAWideSkirtInEveryClip(float reach)
    {
        var doll = Spawn<Animator>("DollBodySlim");
        Transform root = doll.Transform.FindDescendant(nameof(Bone.Root))!, hips = root.FindDescendant(nameof(Bone.Hips))!;
        var skirt = new SceneObject("Skirt", doll.Transform);
        // The skirt needs no mesh here: the Hoop carries the reach, and the test measures the
        // distance itself.
        skirt.Add(new SkinnedRenderer { Bones = [root] });
        skirt.Add(new Hoop { Reach = reach });
        Step();

        var states = Catalogue.Current.All<AnimationStateAsset>().Where(state => state.AnimLayer == 0).Select(state => state.AnimName);
        foreach (string state in states.Append("Walk"))
        {
            // Walk is appended as the last entry and gets a walking speed; the other states play
            // with the doll standing.
            doll.SetFloat("Speed", state == "Walk" ? 1.1f : 0);
            doll.SetTrigger(state);
            for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            {
                Step();
                foreach (float side in (float[])[1, -1])
                {
                    Transform hand = doll.Transform.FindDescendant(Skeleton.OnSide(Bone.HandR, side).ToString())!;
                    foreach (Vector3 point in (Vector3[])[hand.Position, hand.TransformPoint((Skeleton.Fingertip - Skeleton.Wrist) * new Vector3(side, 1, 1))])
                    {
                        // The skirt hangs from the hips. A little is allowed for the lag of the arms and the cross-fades.
                        Vector3 local = hips.InverseTransformPoint(point);
                        // Adding the pelvis height turns the height above the hips into height on
                        // the body. Points higher than 6 cm below the waist are not checked.
                        if (local.Y + Skeleton.Pelvis.Y > Figure.WaistHeight - 0.06f)
                            continue;
                        float fromMiddle = new Vector2(local.X, local.Z).Length();
                        // With a reach of 0.3 a hand may come no nearer than 0.288 to the vertical
                        // line through the hips.
                        Assert.True(fromMiddle > reach - 0.012f, $"{state}, frame {frame}: a hand {fromMiddle:0.000} from her middle");
                    }
                }
            }
        }
    }

    [Theory]
    [InlineData("DollBodySlim")]
    [InlineData("DollBodyRound")]
    public void NoClipPutsAHandInsideHerHairBesideOrAboveHerHead(string body)
    {
        var doll = Spawn<Animator>(body);
        Transform root = doll.Transform.FindDescendant(nameof(Bone.Root))!, head = root.FindDescendant(nameof(Bone.Head))!;
        MeshData skin = doll.Transform.FindDescendant("Skin")!.SceneObject.Get<SkinnedRenderer>()!.Mesh!.Data;
        int rightHand = Array.IndexOf(skin.BoneNames, nameof(Bone.HandR));
        // Keeps the vertices bound almost wholly to the right hand. They are in the unposed body's
        // space, and the loop below mirrors them to serve for the left hand too.
        Vector3[] hand = [.. skin.Positions.Where((_, i) => skin.Weights[i] is { Weights.X: > 0.9f } weights && weights.Bone0 == rightHand)];
        var states = Catalogue.Current.All<AnimationStateAsset>().Where(state => state.AnimLayer == 0).Select(state => state.AnimName);
        var styles = Catalogue.Current.All<QELHairPresetGameItem>().Select(item => item.GetTemplateResource(null).Target).OfType<SceneObject>();

        // Styles that share a mesh have the same shape, so one of them is enough.
        foreach (SceneObject style in styles.DistinctBy(style => style.Get<SkinnedRenderer>()!.Mesh))
        {
            SceneObject hair = style.Instantiate();
            hair.Transform.SetParent(doll.Transform, keepWorldPlacement: false);
            hair.Get<SkinnedRenderer>()!.RootBone = root;
            // The surface is built once from the unposed mesh, so each hand point is brought into
            // the head's unposed space instead of moving the hair.
            var surface = new Surface(hair.Get<SkinnedRenderer>()!.Mesh!.Data);
            foreach (string state in states)
            {
                doll.SetTrigger(state);
                for (int frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
                {
                    Step();
                    foreach (float side in (float[])[1, -1])
                    {
                        Transform bone = root.FindDescendant(Skeleton.OnSide(Bone.HandR, side).ToString())!;
                        foreach (Vector3 point in hand)
                        {
                            // Below the jaw hands rest on the hair's ends, which swing with her chest.
                            Vector3 inHead = head.InverseTransformPoint(bone.TransformPoint((point - Skeleton.Wrist) * new Vector3(side, 1, 1))) + Skeleton.Neck;
                            // Points at or below 1.14 count as outside, whatever the hair does
                            // there.
                            float depth = inHead.Y > 1.14f ? surface.Depth(inHead) : 0;
                            Assert.True(depth < 0.004f, $"{style.name}, {state}, frame {frame}: a hand {depth:0.000} deep in her hair");
                        }
                    }
                }
            }
            // Removes this style before the next is put on the same doll.
            hair.Destroy();
        }
    }

    // Definitions name their presets and features by id, which the loader cannot check.
    [Fact]
    public void EverybodyInTheCastWearsThingsThatExistAndGoTogether()
    {
        foreach (var who in Catalogue.Current.All<QELCharacterGameItem>())
        {
            // A preset may use several slots, so all of them are pooled: a slot used by two
            // presets makes the list longer than its distinct values.
            var slots = who.Presets.SelectMany(id => Find<PresetGameItem>(id).UsedSlots).ToList();
            Assert.True(slots.Distinct().Count() == slots.Count, $"{who.name} wears two things in one slot");
            Assert.Distinct(who.Features.Select(id => Find<FeatureGameItem>(id).FeatureType));
        }
    }

    private static Vector3 At(Transform body, Bone bone) => body.FindDescendant(bone.ToString())!.Position;

    // A mesh's vertices with their faces' normals, by place. A point is inside where the nearest vertex faces away from it.
    private sealed class Surface
    {
        /// <summary>
        /// Serves both as the size of a grid cell and as the greatest distance at which a vertex is
        /// considered.
        /// </summary>
        private const float Cell = 0.03f;

        private readonly Vector3[] _points, _normals;
        private readonly ILookup<(int, int, int), int> _byCell;

        public Surface(MeshData mesh)
        {
            (_points, _normals) = (mesh.Positions, new Vector3[mesh.Positions.Length]);
            foreach (int[] triangles in mesh.SubMeshes)
            {
                for (int i = 0; i < triangles.Length; i += 3)
                {
                    var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                    // The cross product is left at its full length, so larger faces count for more
                    // in a vertex's normal. Only the sign of a dot product is read later, so the
                    // sums need no normalising.
                    Vector3 normal = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);
                    (_normals[a], _normals[b], _normals[c]) = (_normals[a] + normal, _normals[b] + normal, _normals[c] + normal);
                }
            }
            // A lookup gives an empty sequence for a cell without vertices, so Depth can ask for
            // any cell.
            _byCell = Enumerable.Range(0, _points.Length).ToLookup(i => CellOf(_points[i]));
        }

        /// <summary>How far within the surface the point lies, up to a cell deep; 0 outside it.</summary>
        public float Depth(Vector3 point)
        {
            var (x, y, z) = CellOf(point);
            int nearest = -1;
            float closest = Cell * Cell;
            // Any vertex within one cell's length of the point must lie in its own cell or one of
            // the 26 around it.
            for (int i = x - 1; i <= x + 1; i++)
            {
                for (int j = y - 1; j <= y + 1; j++)
                {
                    for (int k = z - 1; k <= z + 1; k++)
                    {
                        // The filter reads closest anew for each vertex, so it tightens as nearer
                        // ones are found.
                        foreach (int vertex in _byCell[(i, j, k)].Where(vertex => Vector3.DistanceSquared(_points[vertex], point) < closest))
                            (nearest, closest) = (vertex, Vector3.DistanceSquared(_points[vertex], point));
                    }
                }
            }
            // The result is the distance to the nearest vertex, not to the face. A point with no
            // vertex within 3 cm gives 0, even deep inside.
            return nearest >= 0 && Vector3.Dot(point - _points[nearest], _normals[nearest]) < 0 ? MathF.Sqrt(closest) : 0;
        }

        /// <summary>
        /// Rounds down rather than towards zero, which would merge the cells on both sides of it:
        /// -0.01 belongs to cell -1, not 0.
        /// </summary>
        private static (int, int, int) CellOf(Vector3 point) =>
            ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));
    }
}
