/*
 * Checks when the save record touches its file. The first read of a value creates it, a setter
 * marks the record only if the value changes, and Save writes only a marked record. NewSave opens
 * a second record on the same path, standing for the next run.
 */
namespace Quillon.Tests;

/// <summary>The save record's first start, its setters and when it reaches the file.</summary>
public sealed class SaveDataTests : IDisposable
{
    readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_read_makes_a_file_that_the_next_run_finds()
    {
        var save = rig.Save;
        Assert.False(save.Exists());
        Assert.Equal((1f, 1f), (save.volumeBGM, save.volumeSE));
        Assert.True(save.Exists());
        // The file exists by now, but this flag keeps the answer from before the record made it.
        Assert.False(save.ExistedAtLaunch);

        var next = rig.NewSave();
        Assert.True(next.ExistedAtLaunch);
        Assert.Equal(save.guid, next.guid);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", next.guid);
    }

    [Fact]
    public void Only_a_change_marks_the_record_and_only_a_marked_record_is_written()
    {
        var save = rig.Save;
        Assert.False(save.SetApprovalCount(0));
        Assert.False(save.isDirty);
        Assert.True(save.SetliveMessageTimeStamp(""));
        Assert.False(save.SetliveMessageTimeStamp(""));
        Assert.True(save.isDirty);
        save.Save();
        Assert.False(save.isDirty);

        var written = File.GetLastWriteTimeUtc(rig.SavePath);
        // The file is dated back a day, so that a needless write would show whatever the clock's
        // resolution.
        File.SetLastWriteTimeUtc(rig.SavePath, written.AddDays(-1));
        // False is already the value, so the record stays unmarked and Save leaves the file alone.
        save.SetMuteBGM(false);
        save.Save();
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(rig.SavePath));
        Assert.Equal("", rig.NewSave().liveMessageTimeStamp);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_tried_again_with_the_next()
    {
        var save = rig.Save;
        _ = save.guid;
        File.Delete(rig.SavePath);
        // A directory at the file's path makes the write fail; Save must not throw, and must leave
        // the record marked.
        Directory.CreateDirectory(rig.SavePath);

        save.SetAcceptedEulaVersion(3);
        save.Save();
        Assert.True(save.isDirty);

        Directory.Delete(rig.SavePath);
        save.Save();
        Assert.False(save.isDirty);
        Assert.Equal(3, rig.NewSave().acceptedEulaVersion);
    }
}
