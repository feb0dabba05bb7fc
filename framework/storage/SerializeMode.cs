namespace Solvane.Storage;

/// <summary>The encoding of a body or a file.</summary>
public enum SerializeMode
{
    Json = 0,
    MsgPack = 1,
}
