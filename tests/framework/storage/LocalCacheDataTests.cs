/*
 * Checks a cache with two levels: memory, limited here to 100 bytes, and Deflate files under
 * cache/PT. Each Open gives a new instance over the same temporary folder and so plays a later
 * run: its memory is empty, and what it finds must come from a file.
 */
using System.IO.Compression;
using Microsoft.Extensions.Time.Testing;
using Solvane.Storage;

namespace Quillon.Tests.Framework;

public sealed class LocalCacheDataTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly FakeTimeProvider calendar = new(new DateTimeOffset(2020, 1, 10, 0, 0, 0, TimeSpan.Zero));

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(1_200_000)]
    public void An_entry_is_a_raw_Deflate_file_that_a_later_run_finds(int length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        Open().Add("a", bytes);

        var later = Open();
        // ContainsKey looks at memory only. TryGetValue reads the file and keeps the entry, so the
        // same question is answered differently afterwards, even for the 1,200,000 bytes that
        // exceed the memory limit.
        Assert.False(later.ContainsKey("a"));
        Assert.True(later.TryGetValue("a", out var read));
        Assert.True(later.ContainsKey("a"));
        Assert.Equal(bytes, read);

        using var file = new DeflateStream(File.OpenRead(Path.Join(root.FullName, "cache/PT/a.dat")), CompressionMode.Decompress);
        // Overwrites the array with what a plain DeflateStream yields, and throws if the file
        // holds fewer bytes.
        file.ReadExactly(read);
        Assert.Equal(bytes, read);
    }

    /// <summary>
    /// Separators and other forbidden characters each become one underscore while dots stay, so
    /// "../../up" turns into the plain name ".._.._up". The device name "nul" gets an underscore in
    /// front.
    /// </summary>
    [Theory]
    [InlineData("../../up", ".._.._up.dat")]
    [InlineData(@"C:\x\..\y", "C__x_.._y.dat")]
    [InlineData("/etc/a\0b?*<>|\"", "_etc_a_b______.dat")]
    [InlineData("nul", "_nul.dat")]
    [InlineData("三毛.1", "三毛.1.dat")]
    public void No_key_leaves_the_folder(string key, string fileName)
    {
        Open().Add(key, [1]);

        var file = Assert.Single(root.GetFiles("*", SearchOption.AllDirectories));
        Assert.Equal(Path.Join(root.FullName, "cache", "PT", fileName), file.FullName);
    }

    /// <summary>
    /// The limit itself is already too old: 7 days expire and 6.99 do not. int.MaxValue days is
    /// more than a TimeSpan can hold, so that row also guards against an overflow.
    /// </summary>
    [Theory]
    [InlineData(7, 6.99, true)]
    [InlineData(7, 7, false)]
    [InlineData(int.MaxValue, 9000, true)]
    public void A_file_expires_but_memory_does_not(int expireDays, double age, bool found)
    {
        var cache = Open(expireDays);
        cache.Add("a", [1]);
        // Age is measured against the fake calendar, so the file's time has to be set from it too.
        File.SetLastWriteTimeUtc(cache.CreateCachePath("a"), calendar.GetUtcNow().UtcDateTime.AddDays(-age));

        Assert.Equal(found, Open(expireDays).TryGetValue("a", out _));
        Assert.True(cache.TryGetValue("a", out _));
    }

    [Fact]
    public void A_file_cut_anywhere_is_a_miss()
    {
        var cache = Open();
        cache.Add("a", [.. Enumerable.Range(0, 300).Select(i => (byte)(i % 50))]);
        var whole = File.ReadAllBytes(cache.CreateCachePath("a"));

        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(cache.CreateCachePath("a"), whole[..length]);
            // A new instance each time, because the one that stored the entry would answer from
            // memory.
            Assert.False(Open().TryGetValue("a", out _), $"Cut to {length} of {whole.Length} bytes.");
        }
    }

    [Fact]
    public void Memory_drops_what_was_stored_first_but_keeps_the_last_two()
    {
        var cache = Open();
        string Held() => $"{string.Concat("ABCD".Where(key => cache.ContainsKey($"{key}")))} {cache.totalDataByte}";

        cache.Add("A", new byte[60]);
        cache.Add("B", new byte[60]);
        Assert.Equal("AB 120", Held());

        // Reading A does not renew its place. C brings the total to 130, so A goes as the first
        // stored and 60 + 10 = 70 remain.
        cache.TryGetValue("A", out _);
        cache.Add("C", new byte[10]);
        Assert.Equal("BC 70", Held());

        // Storing B again moves it behind C and makes the total 60. D brings it to 105, so C goes
        // and 95 remain.
        cache.Add("B", new byte[50]);
        cache.Add("D", new byte[45]);
        Assert.Equal("BD 95", Held());

        cache.Clear();
        Assert.Equal(" 0", Held());
        // TryGetValue falls back to the disk, so a miss shows that Clear left no file of A to
        // find.
        Assert.False(cache.TryGetValue("A", out _));
    }

    [Fact]
    public void Whichever_operation_of_a_write_fails_the_old_file_stays_whole()
    {
        byte[] old = [1, 2, 3], fresh = [4, 5, 6, 7];
        Open().Add("a", old);

        // Tries each point of failure in turn and returns after the first write in which nothing
        // failed.
        for (var failAt = 0; ; failAt++)
        {
            var disk = new FailingFileSystem(failAt);
            var cache = Open(files: disk);
            var failure = Record.Exception(() => cache.Add("a", fresh));

            Assert.Equal(disk.HasFailed, failure is IOException);
            Assert.Equal(disk.HasFailed ? old : fresh, Open().ReadFile("a")?.data);
            // The new entry is in memory even when its file could not be written.
            Assert.True(cache.ContainsKey("a"));
            // A failed write must not leave its half-written file behind.
            Assert.Single(root.GetFiles("*", SearchOption.AllDirectories));
            if (disk.HasFailed)
                continue;

            Assert.Equal(["CreateFolder", "Create", "Write", "Move"], disk.Operations);
            return;
        }
    }

    LocalCacheData<byte[]> Open(int expireDays = 7, FileSystem? files = null) =>
        new LocalCaches(AppFolders.Under(root.FullName), files ?? new(), calendar)
            .Open("PT", limitMemorySizeByte: 100, expireDays);
}
