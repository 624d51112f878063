using System.IO;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Storage;

public sealed class DataFolderTests : WorldTest
{
    [Fact]
    public void NothingOutsideTheFolderCanBeWritten()
    {
        Assert.False(DataFolder.WriteText("../escaped.txt", "x"));
        Assert.False(DataFolder.WriteText(DataPath + "-sibling/escaped.txt", "x"));
        Assert.Equal(2, TakeErrors().Count);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(DataPath)!, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        DataFolder.WriteText("note.txt", "old");
        Directory.CreateDirectory(Path.Combine(DataPath, "note.txt.tmp"));

        Assert.False(DataFolder.WriteText("note.txt", "new"));
        Assert.Single(TakeErrors());
        Assert.Equal("old", DataFolder.ReadText("note.txt"));
    }

    [Theory]
    [InlineData("{\"volume\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"loud\", \"other\": {}}")]
    [InlineData("{\"volume\": 1e99}")]
    public void DamagedSettingsStartFromDefaultsAndCanBeKeptAgain(string stored)
    {
        DataFolder.WriteText(StoredSettings.FileName, stored);
        Assert.Equal(7, StoredSettings.GetInt("volume", 7));

        StoredSettings.SetInt("volume", 2);
        Restart();
        Assert.Equal(2, StoredSettings.GetInt("volume", 7));
    }
}
