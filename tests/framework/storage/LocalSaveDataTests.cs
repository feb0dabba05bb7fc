/*
 * Checks how LocalSaveData keeps a record in a file: it makes a fresh one where none can be read,
 * writes only what is dirty and keeps a damaged file beside the new one. Each Open gives a store
 * with nothing loaded, so reading through a second store shows what really reached the disk. Diary
 * and DiaryCodec supply a minimal record and its JSON.
 */
using System.Text.Json;
using Solvane.Storage;

namespace Quillon.Tests.Framework;

public sealed class LocalSaveDataTests : IDisposable
{
    const string Name = "save.dat";
    const string Saved = """{"Id":"old"}""";
    const string Fresh = """{"Id":"fresh"}""";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");

    string SavePath => Path.Join(root.FullName, Name);

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void The_first_use_saves_a_fresh_record_and_only_a_dirty_one_is_written()
    {
        var store = Open();
        var record = store.Get(Name);
        Assert.Equal(Fresh, File.ReadAllText(SavePath));

        (record.Id, record.isDirty) = ("changed", false);
        // The record has changed but is not marked dirty, so Save leaves the file alone.
        store.Save(Name);
        Assert.Equal("fresh", Open().Get(Name).Id);

        record.isDirty = true;
        store.Save(Name);
        Assert.Equal("changed", Open().Get(Name).Id);

        store.Delete(Name);
        Assert.Equal("fresh", store.Get(Name).Id);
        // After Delete, Get hands out a fresh record without writing it, unlike the first use
        // above.
        Assert.False(store.Exists(Name));
    }

    [Fact]
    public void Every_damaged_file_is_kept_beside_the_fresh_one()
    {
        // Nothing at all, JSON cut short, JSON that yields no record, and a record that parses but
        // is not intact.
        string[] damaged = ["", "{\"Id\":", "null", """{"Id":null}"""];
        foreach (var content in damaged)
        {
            File.WriteAllText(SavePath, content);
            Assert.Equal("fresh", Open().Get(Name).Id);
        }

        // "save.dat" sorts before its own name with a suffix, so the fresh record comes first and
        // the damaged ones follow in the order they were met.
        Assert.Equal([Fresh, .. damaged], Contents());
    }

    [Fact]
    public void A_file_that_can_no_longer_be_read_is_moved_aside_for_a_fresh_one()
    {
        File.WriteAllText(SavePath, Saved);
        var disk = new ClosedFile(SavePath);

        Assert.Equal("fresh", Open(disk).Get(Name).Id);

        disk.IsClosed = false;
        Assert.Equal([Fresh, Saved], Contents());
        Assert.True(File.Exists(SavePath + ".damaged1"));
    }

    /// <summary>
    /// For a damaged file the sequence runs twice: first its content is copied aside, then the
    /// fresh record is written. In that order the old content is still under its own name wherever
    /// the first or second run breaks off.
    /// </summary>
    [Theory]
    [InlineData(Saved, "CreateFolder Create Write Flush Move")]
    [InlineData("damaged", "CreateFolder Create Write Flush Move CreateFolder Create Write Flush Move")]
    public void Whichever_operation_of_a_save_fails_the_old_file_stays_whole(string old, string operations)
    {
        for (var failAt = 0; ; failAt++)
        {
            // A failed round may leave a finished copy of the damaged file, which would upset the
            // count in the next one.
            Array.ForEach(root.GetFiles(), file => file.Delete());
            File.WriteAllText(SavePath, old);
            var disk = new FailingFileSystem(failAt);
            var store = Open(disk);
            // Load and Reset lie outside Record.Exception, so the changing operations must all
            // come from Save. Reset puts a fresh record in place of the loaded one.
            store.Load(Name);
            store.Reset();

            var failure = Record.Exception(() => store.Save(Name));

            Assert.Equal(disk.HasFailed, failure is IOException);
            if (disk.HasFailed)
            {
                Assert.Equal(old, File.ReadAllText(SavePath));
                // A copy set aside may already exist, but no file may hold half a write or the
                // fresh record.
                Assert.All(Contents(), content => Assert.Equal(old, content));
                continue;
            }

            Assert.Equal(Fresh, File.ReadAllText(SavePath));
            string[] kept = old == Saved ? [Fresh] : [Fresh, old];
            Assert.Equal(kept, Contents());
            Assert.Equal(operations.Split(' '), disk.Operations);
            return;
        }
    }

    string[] Contents() => [.. Directory.GetFiles(root.FullName).Order(StringComparer.Ordinal).Select(File.ReadAllText)];

    LocalSaveData<Diary, DiaryCodec> Open(FileSystem? files = null) =>
        new(new(), new(root.FullName, root.FullName), files ?? new());

    /// <summary>A disk on which the user may no longer read one file, as after its permissions were changed.</summary>
    sealed class ClosedFile(string path) : FileSystem
    {
        public bool IsClosed { get; set; } = true;

        public override byte[] Read(string file) =>
            IsClosed && file == path ? throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.") : base.Read(file);
    }

    sealed class Diary : ISaveData
    {
        /// <summary>
        /// JSON with an explicit null overwrites this initial value, which is how a test gets a
        /// record that is not intact.
        /// </summary>
        public string? Id { get; set; } = "fresh";
        public bool isDirty { get; set; } = true;
        public bool IsIntact => Id is not null;
    }

    sealed class DiaryCodec : ISerializer<Diary>
    {
        /// <summary>
        /// Writes Id alone, so isDirty and IsIntact stay out of the file and the text matches the
        /// constants above.
        /// </summary>
        public byte[] Serialize(Diary? value) => JsonSerializer.SerializeToUtf8Bytes(new { value?.Id });

        public Diary? Deserialize(byte[] bytes) => JsonSerializer.Deserialize<Diary>(bytes);
    }
}
