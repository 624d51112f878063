using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Marks a hair style, so that its wearer's hands keep outside it.</summary>
public sealed class Mane : Component
{
    private static readonly PerRun<List<Mane>> Worn = new(() => []);
    private static readonly ConditionalWeakTable<Mesh, Extent[]> Measured = [];

    [Serialized, Shorthand] private SkinnedRenderer _hair = null!;

    /// <summary>How far the hair shown on the skeleton that this bone begins stands out, as it is now; null for none.</summary>
    public static Extent? On(Transform firstBone)
    {
        foreach (Mane mane in Worn.Value)
        {
            if (mane._hair is { Enabled: true, Mesh: { } mesh, Bones: [{ } bone, ..] } && bone == firstBone)
                return Measured.GetValue(mesh, Measure)[Hat.IsOn(bone) ? 1 : 0];
        }
        return null;
    }

    protected override void OnEnable() => Worn.Value.Add(this);

    protected override void OnDisable() => Worn.Value.Remove(this);

    // As it falls, and as it is tucked under a hat.
    private static Extent[] Measure(Mesh mesh)
    {
        MeshData data = mesh.Data;
        Vector3[] tucked = Array.Find(data.BlendShapes, shape => shape.Name == HairTuck.BlendShape)?.PositionDeltas ?? [];
        var points = new Vector3[data.Positions.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = data.Positions[i] + (i < tucked.Length ? tucked[i] : Vector3.Zero);
        return [new Extent(data.Positions), new Extent(points)];
    }

    /// <summary>
    /// How far from the centre of the skull a hair style reaches in each direction, in the space that the head was modelled in. Between
    /// the directions that it was measured in, the greatest of the neighbours counts, so that a hand near a lock stays clear of it.
    /// Only the hair round the head counts: ends that hang below the jaw would make the room between them and her face seem full.
    /// </summary>
    public sealed class Extent
    {
        private const float Lowest = 1.08f;
        private const int Rounds = 72, Rows = 36;
        private const float Step = MathF.Tau / Rounds;

        private readonly float[] _reach = new float[Rounds * Rows];

        public Extent(IEnumerable<Vector3> points)
        {
            var measured = new float[_reach.Length];
            foreach (Vector3 point in points)
            {
                Vector3 away = point - Skeleton.Skull;
                float distance = away.Length();
                if (distance < 1e-4f || point.Y < Lowest)
                    continue;
                var (round, row) = Cell(away / distance);
                int index = Wrap((int)MathF.Floor(round)) + Math.Clamp((int)MathF.Floor(row), 0, Rows - 1) * Rounds;
                measured[index] = MathF.Max(measured[index], distance);
            }

            for (int row = 0; row < Rows; row++)
            {
                for (int round = 0; round < Rounds; round++)
                {
                    float widest = 0;
                    for (int up = Math.Max(row - 1, 0); up <= Math.Min(row + 1, Rows - 1); up++)
                    {
                        for (int across = round - 1; across <= round + 1; across++)
                            widest = MathF.Max(widest, measured[Wrap(across) + up * Rounds]);
                    }
                    _reach[round + row * Rounds] = widest;
                }
            }
        }

        /// <summary>How far from the centre of the skull the hair reaches in the direction of the point; 0 where it has none.</summary>
        public float Reach(Vector3 point)
        {
            Vector3 away = point - Skeleton.Skull;
            if (away.LengthSquared() < 1e-8f)
                return 0;
            var (round, row) = Cell(Vector3.Normalize(away));
            (round, row) = (round - 0.5f, Math.Clamp(row - 0.5f, 0, Rows - 1));
            int left = (int)MathF.Floor(round), below = Math.Min((int)row, Rows - 2);
            float across = round - left, up = row - below;
            float At(int x, int y) => _reach[Wrap(x) + y * Rounds];
            return Maths.Lerp(
                Maths.Lerp(At(left, below), At(left + 1, below), across),
                Maths.Lerp(At(left, below + 1), At(left + 1, below + 1), across),
                up);
        }

        // Round from the nose towards her right, and up from straight below, both in cells.
        private static (float Round, float Row) Cell(Vector3 direction) =>
            (MathF.Atan2(direction.X, direction.Z) / Step, MathF.Acos(Math.Clamp(-direction.Y, -1, 1)) / Step);

        private static int Wrap(int round) => (round % Rounds + Rounds) % Rounds;
    }
}
