/*
 * Sends a mesh through MeshSerialiser and one fixed path in the data folder, so each export
 * replaces the last. An import needs an earlier export, and throws if the file is absent.
 */
using System.IO;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;

namespace Vestora.Utils;

/// <summary>For test scenes: writes a renderer's mesh to a file, and reads it back.</summary>
public sealed class TryImportExport : Component
{
    private const string FilePath = "data/carmodel.stl";

    [Serialized] private SkinnedRenderer meshRenderer = null!;

    /// <summary>
    /// The renderer must have a mesh already, since its data is read without a null check.
    /// </summary>
    public void TryExport() => DataFolder.WriteBytes(FilePath, MeshSerialiser.Write(meshRenderer.Mesh!.Data));

    public void TryImport()
    {
        var bytes = DataFolder.ReadBytes(FilePath) ?? throw new FileNotFoundException("No mesh has been exported.", FilePath);
        meshRenderer.Mesh = new Mesh(MeshSerialiser.Read(bytes));
    }
}
