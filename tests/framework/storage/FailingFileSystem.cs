/*
 * Lets a test break a write at a chosen point. The overrides report to Count, which records the
 * operation and throws at the one whose zero-based index is failAt. A test raises failAt from 0
 * until HasFailed stays false; Operations then holds the full sequence.
 */
using Solvane.Storage;

namespace Quillon.Tests.Framework;

/// <summary>A real disk whose n-th changing operation fails; a failing write leaves half of its bytes behind.</summary>
sealed class FailingFileSystem(int failAt) : FileSystem
{
    public List<string> Operations { get; } = [];

    public bool HasFailed => Operations.Count > failAt;

    public override void Move(string from, string to)
    {
        Count(nameof(Move));
        base.Move(from, to);
    }

    public override void CreateFolder(string path)
    {
        Count(nameof(CreateFolder));
        base.CreateFolder(path);
    }

    protected override FileStream Create(string path)
    {
        Count(nameof(Create));
        return base.Create(path);
    }

    protected override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        Count(nameof(Write));
        base.Write(file, content[(content.Length / 2)..]);
    }

    protected override void Flush(FileStream file)
    {
        Count(nameof(Flush));
        base.Flush(file);
    }

    void Count(string operation)
    {
        Operations.Add(operation);
        // Equality makes just one operation fail, so any clean-up that the caller does afterwards
        // works and is recorded too.
        if (Operations.Count == failAt + 1)
            throw new IOException($"{operation} failed.");
    }
}
