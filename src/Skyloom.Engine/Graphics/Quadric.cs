/*
 * Keeps weighted squared distances from planes as the coefficients of one quadratic, so measuring
 * a point costs the same however many planes went in, and two sets merge by adding their sums.
 */
using System.Numerics;

namespace Skyloom.Engine.Graphics;

/// <summary>A set of planes, kept as the sums that give a point's mean squared distance from them.</summary>
internal struct Quadric
{
    private double _xx, _xy, _xz, _yy, _yz, _zz, _x, _y, _z, _constant, _weight;

    public void AddPlane(Vector3 normal, Vector3 point, double weight)
    {
        // The normal must have unit length for distances to be true: (0,1,0) through (0,2,0) gives
        // offset -2, so a point at y = 5 lies 5 - 2 = 3 away.
        double x = normal.X, y = normal.Y, z = normal.Z, offset = -(x * point.X + y * point.Y + z * point.Z);
        (_xx, _xy, _xz) = (_xx + weight * x * x, _xy + weight * x * y, _xz + weight * x * z);
        (_yy, _yz, _zz) = (_yy + weight * y * y, _yz + weight * y * z, _zz + weight * z * z);
        (_x, _y, _z) = (_x + weight * x * offset, _y + weight * y * offset, _z + weight * z * offset);
        _constant += weight * offset * offset;
        _weight += weight;
    }

    public void Add(in Quadric other)
    {
        (_xx, _xy, _xz) = (_xx + other._xx, _xy + other._xy, _xz + other._xz);
        (_yy, _yz, _zz) = (_yy + other._yy, _yz + other._yz, _zz + other._zz);
        (_x, _y, _z) = (_x + other._x, _y + other._y, _z + other._z);
        _constant += other._constant;
        _weight += other._weight;
    }

    public readonly float MeanSquaredDistance(Vector3 point)
    {
        double x = point.X, y = point.Y, z = point.Z;
        double squares = _xx * x * x + _yy * y * y + _zz * z * z;
        double products = _xy * x * y + _xz * x * z + _yz * y * z + _x * x + _y * y + _z * z;
        // Cross terms occur twice in the expanded square, hence the doubling; the tiny addend
        // makes an empty set return 0, not NaN.
        return (float)((squares + 2 * products + _constant) / (_weight + 1e-20));
    }
}
