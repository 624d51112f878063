/*
 * Turns mesh data into a compact binary form and back. Write and Read go through the arrays in the
 * same order with no names or tags between them, so a change to one needs the same change in the
 * other. Structs are copied as they lie in memory, which makes the field layout of Colour and
 * BoneWeights part of the format.
 */
using System;
using System.IO;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>A mesh as bytes: a signature, then each of its arrays after its length.</summary>
public static class MeshSerialiser
{
    private static ReadOnlySpan<byte> Signature => "SKYMESH1"u8;

    public static byte[] Write(MeshData mesh)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Signature);
        Values(mesh.Positions);
        Values(mesh.Normals);
        Values(mesh.Uvs);
        Values(mesh.Uvs2);
        Values(mesh.Colours);
        Values(mesh.Weights);
        Values(mesh.BindPoses);
        Each(mesh.BoneNames, writer.Write);
        Each(mesh.SubMeshes, Values);
        Each(mesh.BlendShapes, shape =>
        {
            writer.Write(shape.Name);
            Values(shape.PositionDeltas);
            Values(shape.NormalDeltas);
        });
        return bytes.ToArray();

        void Values<T>(T[] values)
            where T : struct
        {
            writer.Write(values.Length);
            writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
        }

        void Each<T>(T[] items, Action<T> write)
        {
            writer.Write(items.Length);
            Array.ForEach(items, write);
        }
    }

    /// <summary>Throws unless the bytes are a whole, sound mesh.</summary>
    public static MeshData Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // Input shorter than the signature fails here too, since ReadBytes then returns fewer
        // bytes.
        if (!Signature.SequenceEqual(reader.ReadBytes(Signature.Length)))
            throw new InvalidDataException("The file is not a mesh.");

        // Initialisers run from top to bottom, and that order is what keeps the reader in step.
        var mesh = new MeshData
        {
            Positions = Values<Vector3>(),
            Normals = Values<Vector3>(),
            Uvs = Values<Vector2>(),
            Uvs2 = Values<Vector2>(),
            Colours = Values<Colour>(),
            Weights = Values<BoneWeights>(),
            BindPoses = Values<Matrix4x4>(),
            BoneNames = Each(reader.ReadString),
            SubMeshes = Each(Values<int>),
            BlendShapes = Each(() => new BlendShape(reader.ReadString(), Values<Vector3>(), Values<Vector3>())),
        };
        // Count only bounds the lengths; whether the arrays fit each other is checked here.
        mesh.Validate();
        return mesh;

        // Checked before anything is allocated, so a damaged length cannot ask for gigabytes. A
        // million Vector3 need 12,000,000 bytes, and a shorter file is refused; the long keeps the
        // product from overflowing.
        int Count(int bytesEach) => reader.ReadInt32() is >= 0 and var count && (long)count * bytesEach <= bytes.Length
            ? count
            : throw new InvalidDataException("The mesh file is damaged.");

        T[] Values<T>()
            where T : struct
        {
            var values = new T[Count(Unsafe.SizeOf<T>())];
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
            return values;
        }

        // One byte is the least that an item can take, as for an empty string. The new array only
        // supplies the number of calls.
        T[] Each<T>(Func<T> read) => Array.ConvertAll(new T[Count(1)], _ => read());
    }
}
