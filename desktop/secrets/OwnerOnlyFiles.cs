using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>Creates files and folders closed to other users. On Windows the user's profile already is.</summary>
class OwnerOnlyFiles : FileSystem
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    protected override void CreateFolder(string path)
    {
        base.CreateFolder(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, ReadWrite | UnixFileMode.UserExecute);
    }

    protected override FileStream Create(string path) => OperatingSystem.IsWindows()
        ? base.Create(path)
        : new(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ReadWrite });
}
