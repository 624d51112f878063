/*
 * Tests the edges of DataFolder and StoredSettings: paths and links that lead outside, failed
 * writes, oversized files and damaged settings. Awkward files are put in place directly with File
 * and Directory, then the storage classes are called, and both their answers and the disk are
 * checked. A refusal shows as false, null or an empty list together with a logged error;
 * TakeErrors hands over the errors and clears them, so each check counts only those since the
 * last.
 */
using System.IO;
using System.Linq;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Storage;

public sealed class DataFolderTests : WorldTest
{
    [Fact]
    public void NothingOutsideTheFolderCanBeWritten()
    {
        Assert.False(DataFolder.WriteText("../escaped.txt", "x"));
        // This absolute path begins with the very text of DataPath, so comparing prefixes without
        // a separator would let it through.
        Assert.False(DataFolder.WriteText(DataPath + "-sibling/escaped.txt", "x"));
        Assert.Equal(2, TakeErrors().Count);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(DataPath)!, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndALeftoverTemporaryFolderFailsNoWrite()
    {
        DataFolder.WriteText("note.txt", "old");
        // A folder now occupies the name a temporary file for note.txt would take, so the later
        // write must manage without that name and leave the folder alone.
        Directory.CreateDirectory(Path.Combine(DataPath, "note.txt.tmp"));

        // One character, and so one byte, over the limit.
        Assert.False(DataFolder.WriteText("note.txt", new string('x', DataFolder.LargestFile + 1)));
        Assert.Single(TakeErrors());
        Assert.Equal("old", DataFolder.ReadText("note.txt"));

        Assert.True(DataFolder.WriteText("note.txt", "new"));
        Assert.Equal("new", DataFolder.ReadText("note.txt"));
        Assert.Equal(["note.txt", "note.txt.tmp"], Directory.GetFileSystemEntries(DataPath).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFileLargerThanAnyRealOneIsNotRead()
    {
        // Written directly, because DataFolder.WriteText refuses a text of this size.
        File.WriteAllText(Path.Combine(DataPath, "big.json"), new string(' ', DataFolder.LargestFile + 1));
        File.WriteAllText(Path.Combine(DataPath, "small.json"), "{}");

        Assert.Null(DataFolder.ReadText("big.json"));
        Assert.Contains("too large", Assert.Single(TakeErrors()));
        // The optional limit works the same way: "{}" has two bytes, one too many here.
        Assert.Null(DataFolder.ReadText("small.json", largest: 1));
        Assert.Single(TakeErrors());
        Assert.Equal("{}", DataFolder.ReadText("small.json"));
    }

    [Fact]
    public void NothingOutsideIsReachedThroughALink()
    {
        var outside = Directory.CreateDirectory(DataPath + "-outside").FullName;
        File.WriteAllText(Path.Combine(outside, "photo.jpg"), "theirs");
        File.WriteAllText(Path.Combine(outside, "target.txt"), "theirs");
        Directory.CreateDirectory(Path.Combine(DataPath, "Inner"));
        // Sits where a temporary file for note.txt would go; writing through it would overwrite
        // the target outside.
        File.CreateSymbolicLink(Path.Combine(DataPath, "note.txt.tmp"), Path.Combine(outside, "target.txt"));
        File.CreateSymbolicLink(Path.Combine(DataPath, "linked.txt"), Path.Combine(outside, "target.txt"));
        Directory.CreateSymbolicLink(Path.Combine(DataPath, "Photos"), outside);
        // A link that stays inside the folder is allowed, so Pictures can be used although Photos
        // cannot.
        Directory.CreateSymbolicLink(Path.Combine(DataPath, "Pictures"), Path.Combine(DataPath, "Inner"));
        File.CreateSymbolicLink(Path.Combine(DataPath, "Inner", "theirs.jpg"), Path.Combine(outside, "photo.jpg"));

        Assert.True(DataFolder.WriteText("note.txt", "ours"));
        Assert.True(DataFolder.WriteText("Pictures/mine.jpg", "ours"));
        // The linked photo inside is left out, and the path answered goes by Pictures, not by
        // Inner.
        Assert.Equal([Path.Combine(DataPath, "Pictures", "mine.jpg")], DataFolder.List("Pictures"));
        Assert.Empty(DataFolder.List("Photos"));
        Assert.Null(DataFolder.ReadText("linked.txt"));
        Assert.False(DataFolder.WriteText("linked.txt", "ours"));
        Assert.False(DataFolder.Delete("Photos/photo.jpg"));
        Assert.False(DataFolder.WriteText("Photos/new.jpg", "ours"));
        // One for each of the five refused calls; the list of Pictures logs none.
        Assert.Equal(5, TakeErrors().Count);

        Assert.Equal(["photo.jpg", "target.txt"], Directory.GetFiles(outside).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(outside), file => Assert.Equal("theirs", File.ReadAllText(file)));
        // The folder lies beside DataPath, not in it, so the test removes it itself.
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// The first three texts are not a complete JSON object and are kept aside whole. The last two
    /// are, with a volume that is no usable integer, so only that value falls back to its default.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\": 3", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("null", true)]
    [InlineData("{\"volume\": \"loud\", \"other\": {}}", false)]
    [InlineData("{\"volume\": 1e99}", false)]
    public void DamagedSettingsStartFromDefaultsAndAreKeptAsideIfUnreadable(string stored, bool unreadable)
    {
        DataFolder.WriteText(StoredSettings.FileName, stored);
        Assert.Equal(7, StoredSettings.GetInt("volume", 7));

        StoredSettings.SetInt("volume", 2);
        // Starts again so that the 2 has to come from the disk, not from memory.
        Restart();
        Assert.Equal(2, StoredSettings.GetInt("volume", 7));
        Assert.Equal(unreadable ? stored : null, DataFolder.ReadText(StoredSettings.FileName + ".unreadable"));
    }

    [Fact]
    public void SettingsTooLargeToReadAreKeptAsideWhole()
    {
        var stored = $"{{\"name\": \"{new string('x', DataFolder.LargestFile)}\"}}";
        DataFolder.WriteText(StoredSettings.FileName, "{}");
        File.WriteAllText(Path.Combine(DataPath, StoredSettings.FileName), stored);

        StoredSettings.SetInt("volume", 2);
        Assert.Single(TakeErrors());
        // Read directly, since the copy is itself over the limit of DataFolder.ReadText.
        Assert.Equal(stored, File.ReadAllText(Path.Combine(DataPath, StoredSettings.FileName + ".unreadable")));
        Assert.Equal("{\"volume\":2}", DataFolder.ReadText(StoredSettings.FileName));
    }
}
