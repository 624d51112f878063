/*
 * Samples a signed field on a regular grid, where a value below zero means inside, and builds a
 * mesh from the cells whose corners have both signs. Of runs the steps in order: Sample fills
 * _samples, then Connect reads them to place one vertex in each crossed cell and to join the
 * vertices of neighbouring cells. Samples and cells share one index, x + _width * (y + _height *
 * z), a cell having that of its lowest corner. Connect has to visit cells in rising order, since
 * quads look back to vertices made earlier.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Art.Modelling;

/// <summary>Turns a field into triangles: one vertex in each grid cell that the surface crosses, pulled onto the surface.</summary>
public sealed class SurfaceNet
{
    private const int BlockSize = 3;

    private readonly Field _field;
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly int _width, _height, _depth;
    private readonly int[] _strides;
    private readonly float[] _samples;
    /// <summary>
    /// A cell without a vertex keeps 0, which is also the index of the first vertex, so this may be
    /// read only for crossed cells.
    /// </summary>
    private readonly int[] _vertexOfCell;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    private SurfaceNet(Field field, Vector3 low, Vector3 high, float cell)
    {
        _field = field;
        _cell = cell;

        // With a plane of samples on x = 0, the two sides come out alike and the narrowest gap between two legs stays open.
        _origin = low with { X = MathF.Floor(low.X / cell) * cell };
        // Measured from the snapped origin. A size of 10.4 cells gives 12 samples, the last at 11,
        // so the grid reaches past the high corner.
        Vector3 size = (high - _origin) / cell;
        (_width, _height, _depth) = ((int)size.X + 2, (int)size.Y + 2, (int)size.Z + 2);
        _strides = [1, _width, _width * _height];
        _samples = new float[_width * _height * _depth];
        _vertexOfCell = new int[_samples.Length];
    }

    /// <summary>The surface of a field between two corners. Features thinner than a cell are lost.</summary>
    public static Model Of(Field field, Vector3 low, Vector3 high, float cell)
    {
        var net = new SurfaceNet(field, low, high, cell);
        net.Sample();
        net.Connect();
        return new Model(net._vertices, net._indices);
    }

    private Vector3 PointAt(int x, int y, int z) => _origin + new Vector3(x, y, z) * _cell;

    private void Sample()
    {
        for (int z = 0; z < _depth; z += BlockSize)
            for (int y = 0; y < _height; y += BlockSize)
                for (int x = 0; x < _width; x += BlockSize)
                    SampleBlock(x, y, z);
    }

    // Most blocks are far from the surface, and there only the sign matters.
    private void SampleBlock(int left, int bottom, int back)
    {
        float middle = _field(PointAt(left + 1, bottom + 1, back + 1));
        // A block's corners are up to 1.73 cells from its middle. If the field changes no faster
        // than distance does, a middle beyond 3.2 leaves over 1.4 at the corners, so no sign
        // changes in the block or on an edge leading out of it.
        bool isFar = MathF.Abs(middle) > 3.2f * _cell;
        for (int z = back; z < Math.Min(back + BlockSize, _depth); z++)
            for (int y = bottom; y < Math.Min(bottom + BlockSize, _height); y++)
                for (int x = left; x < Math.Min(left + BlockSize, _width); x++)
                    _samples[x + _width * (y + _height * z)] = isFar ? middle : _field(PointAt(x, y, z));
    }

    private void Connect()
    {
        for (int z = 0; z < _depth - 1; z++)
            for (int y = 0; y < _height - 1; y++)
                for (int x = 0; x < _width - 1; x++)
                {
                    int cell = x + _width * (y + _height * z);
                    if (!IsCrossed(cell))
                        continue;
                    AddVertex(cell, PointAt(x, y, z));
                    // From a cell on a low face, a step back would leave the grid or wrap into
                    // another row.
                    if (x > 0 && y > 0 && z > 0)
                        AddQuads(cell);
                }
    }

    private int CornerOf(int cell, int corner) => cell + (corner & 1) + (corner >> 1 & 1) * _width + (corner >> 2) * _width * _height;

    private bool IsCrossed(int cell)
    {
        // Zero counts as outside. AddVertex and AddQuads use the same test, and have to, or a quad
        // could ask for a vertex that was never made.
        bool inside = _samples[cell] < 0;
        for (int corner = 1; corner < 8; corner++)
        {
            if (_samples[CornerOf(cell, corner)] < 0 != inside)
                return true;
        }
        return false;
    }

    private void AddVertex(int cell, Vector3 cellOrigin)
    {
        Vector3 sum = default;
        int crossings = 0;
        for (int corner = 0; corner < 8; corner++)
            for (int axis = 0; axis < 3; axis++)
            {
                // Takes each of the cell's 12 edges once, from the end whose bit for that axis is
                // 0.
                if ((corner >> axis & 1) == 1)
                    continue;
                float from = _samples[CornerOf(cell, corner)], to = _samples[CornerOf(cell, corner) + _strides[axis]];
                if (from < 0 == to < 0)
                    continue;
                // Just one end is below zero, so the divisor is not zero. From -1 to 3, the
                // crossing lies at -1 / -4 = 0.25 of the edge.
                sum += new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) { [axis] = from / (from - to) };
                crossings++;
            }

        Vector3 point = cellOrigin + sum / crossings * _cell;
        Vector3 normal = Fields.Normal(_field, point);
        _vertexOfCell[cell] = _vertices.Count;
        _vertices.Add(new Vertex(point - normal * Math.Clamp(_field(point), -_cell / 2, _cell / 2), normal));
    }

    private void AddQuads(int cell)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (_samples[cell] < 0 == _samples[cell + _strides[axis]] < 0)
                continue;
            // The four cells round this edge are this one and those a step back along the other
            // two axes. The edge crosses them all, so their vertices exist.
            int first = _strides[(axis + 1) % 3], second = _strides[(axis + 2) % 3];
            // In right-handed coordinates the triangles face along the axis, which is outwards if
            // the edge starts inside. If it starts outside, the swap turns them round.
            if (_samples[cell] >= 0)
                (first, second) = (second, first);
            int here = _vertexOfCell[cell], opposite = _vertexOfCell[cell - first - second];
            _indices.AddRange((ReadOnlySpan<int>)[here, _vertexOfCell[cell - first], opposite, here, opposite, _vertexOfCell[cell - second]]);
        }
    }
}
