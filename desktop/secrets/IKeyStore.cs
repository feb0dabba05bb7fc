namespace Quillon.Desktop;

/// <summary>A place where the operating system keeps secrets. Any call may throw when it is absent or locked.</summary>
interface IKeyStore
{
    /// <summary>Empty for an entry that it does not hold.</summary>
    byte[] Read(string entry);

    void Write(string entry, byte[] secret);
}
