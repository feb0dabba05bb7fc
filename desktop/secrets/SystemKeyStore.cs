using Microsoft.Identity.Client.Extensions.Msal;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>DPAPI on Windows, the Keychain on macOS and the Secret Service on Linux.</summary>
/// <param name="library">What reaches the system's key store; by default its library.</param>
sealed class SystemKeyStore(string folder, IKeyStore library) : IKeyStore
{
    public SystemKeyStore(string folder)
        : this(folder, new Library(folder))
    {
    }

    public byte[] Read(string entry) => library.Read(entry);

    public void Write(string entry, byte[] secret)
    {
        library.Write(entry, secret);

        // The library tells of each write by a file of the entry's name beside the items, made as the system makes files.
        var marker = Path.Join(folder, entry);
        if (!OperatingSystem.IsWindows() && File.Exists(marker))
            File.SetUnixFileMode(marker, FileSystem.OwnerOnlyFile);
    }

    sealed class Library(string folder) : IKeyStore
    {
        const string Service = "Quillon";

        public byte[] Read(string entry) => Open(entry).ReadData();

        public void Write(string entry, byte[] secret) => Open(entry).WriteData(secret);

        Storage Open(string entry) => Storage.Create(new StorageCreationPropertiesBuilder(entry, folder)
            .WithMacKeyChain(Service, entry)
            .WithLinuxKeyring(
                Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, $"{Service} {entry}", new("service", Service), new("entry", entry))
            .Build());
    }
}
