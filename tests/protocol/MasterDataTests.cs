using Quillon.MasterData;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

public sealed class MasterDataTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory().FullName;
    readonly Disk disk = new();
    readonly ISerializer<LevelExpRecord[]> serializer = AnyCodec.Chain.Create<LevelExpRecord[]>(SerializeMode.MsgPack);
    readonly Levels table;

    public MasterDataTests()
    {
        table = new Levels(new MasterDataFolder(new AppFolders(root, root), disk));
        table.AssignRecords([Level(3), Level(1)]);
    }

    string FilePath => Path.Combine(root, "Levels.mtd");

    IEnumerable<int> HeldLevels => table.list.Select(record => record.level);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void An_assignment_replaces_every_record_or_none()
    {
        Assert.All((LevelExpRecord?[]?[])[null, [Level(2), null], [Level(2), Level(2)]], source =>
            Assert.ThrowsAny<ArgumentException>(() => table.AssignRecords(source)));
        Assert.Equal([3, 1], HeldLevels);

        table.AssignRecords([Level(2)]);

        Assert.Null(table.Find(3));
        Assert.Equal(2, table.Find(2)?.level);
    }

    [Fact]
    public void An_emptied_table_falls_back_to_its_last_copy_in_the_same_order()
    {
        table.SaveRecordsToDevice(serializer);
        table.Clear();
        table.SaveRecordsToDevice(serializer);
        Assert.Equal(0, table.dataCount);

        table.LoadRecordsFromDevice(serializer);

        Assert.Equal([3, 1], HeldLevels);
        Assert.Equal(AnyCodec.Hex("92 93030A14 93010A14"), File.ReadAllBytes(FilePath));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("C0")]
    [InlineData("92 9102 C0")]
    [InlineData("92 9102 9102")]
    [InlineData("92 9102 9304")]
    public void A_missing_or_damaged_copy_leaves_the_table_as_it_is(string? content)
    {
        if (content != null)
            File.WriteAllBytes(FilePath, AnyCodec.Hex(content));

        table.LoadRecordsFromDevice(serializer);

        Assert.Equal([3, 1], HeldLevels);
    }

    [Fact]
    public void A_failing_disk_reaches_the_caller_and_spares_the_last_copy()
    {
        table.SaveRecordsToDevice(serializer);
        table.AssignRecords([Level(2)]);

        disk.IsFailing = true;
        Assert.Throws<IOException>(() => table.SaveRecordsToDevice(serializer));
        Assert.Throws<IOException>(() => table.LoadRecordsFromDevice(serializer));

        disk.IsFailing = false;
        table.LoadRecordsFromDevice(serializer);
        Assert.Equal([3, 1], HeldLevels);
    }

    static LevelExpRecord Level(int level) => new(level, 10, 20);

    sealed class Levels(MasterDataFolder folder) : MasterData<LevelExpRecord>(folder)
    {
        protected override int SelectKey(LevelExpRecord record) => record.level;
    }

    sealed class Disk : FileSystem
    {
        public bool IsFailing { get; set; }

        public override byte[] Read(string path) => IsFailing ? throw new IOException() : base.Read(path);

        protected override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            if (IsFailing)
                throw new IOException();
            base.Write(file, content);
        }
    }
}
