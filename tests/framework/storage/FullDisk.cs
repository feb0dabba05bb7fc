using Solvane.Storage;

namespace Quillon.Tests.Framework;

/// <summary>
/// A real disk that, once full, sends every new file to the device that the system answers as a full disk, so that each
/// write fails with the error and the code that a full disk gives.
/// </summary>
sealed class FullDisk : FileSystem
{
    const string FullDevice = "/dev/full";

    public static bool IsAvailable => File.Exists(FullDevice);

    public bool IsFull { get; set; } = true;

    protected override FileStream Create(string path) => IsFull ? new(FullDevice, FileMode.Open, FileAccess.Write) : base.Create(path);
}
