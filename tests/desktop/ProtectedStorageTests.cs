/*
 * Checks how ProtectedStorage keeps a secret: in an encrypted file when there is no usable key
 * store, and otherwise in the store. xUnit builds the class anew for each case, so root and
 * keyStore are fresh each time and Dispose removes the folder. A test sets the mishaps of
 * MemoryKeyStore through its properties, before a write or between a write and a read, and gets
 * its storage from Open. Opening the same folder name again shows what outlasts one instance.
 */
using System.Text;
using Solvane.Storage;
using Quillon.Desktop;

namespace Quillon.Tests.Desktop;

public sealed class ProtectedStorageTests : IDisposable
{
    const string Secret = "abandon ability able about above absent";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly MemoryKeyStore keyStore = new();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Without_a_key_store_the_secret_is_kept_encrypted_where_only_its_owner_can_read_it()
    {
        var storage = Open("a", keyStore: null);
        Assert.Null(storage.Read("words"));

        storage.Write("words", Secret);
        storage.Write("words", Secret + " again");

        // A second instance reads, so the value has to come from the folder; it also has to be the
        // later of the two writes.
        Assert.Equal(Secret + " again", Open("a", keyStore: null).Read("words"));
        var folder = Path.Join(root.FullName, "a");
        Assert.All(Directory.GetFiles(folder), file => Assert.DoesNotContain("abandon", Encoding.UTF8.GetString(File.ReadAllBytes(file))));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            foreach (var file in Directory.GetFiles(folder))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void Two_data_folders_on_one_key_store_keep_their_own_secrets()
    {
        var (first, second) = (Open("first", keyStore), Open("second", keyStore));

        first.Write("words", "first words");
        second.Write("words", "second words");

        Assert.Equal(("first words", "second words"), (first.Read("words"), second.Read("words")));
        // Both secrets are called words, so a shared entry name would leave one value here, the
        // second. Sorting frees the check from the dictionary's order.
        Assert.Equal(["first words", "second words"], keyStore.Entries.Values.Select(Encoding.UTF8.GetString).Order());
    }

    [Fact]
    public void A_key_store_that_makes_the_folder_for_its_own_files_leaves_it_to_the_owner_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("On Windows the user's profile is closed to others already.");
            return;
        }
        var folder = Path.Join(root.FullName, "a");
        // CreateDirectory leaves the mode of an existing folder alone, so the storage may either
        // make the folder before the store does or narrow it afterwards.
        keyStore.MakesFolder = folder;

        Open("a", keyStore).Write("words", Secret);

        Assert.Equal(FileSystem.OwnerOnlyFolder, File.GetUnixFileMode(folder));
    }

    [Fact]
    public void The_file_that_the_system_s_key_store_makes_beside_each_secret_is_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("On Windows the user's profile is closed to others already.");
            return;
        }
        var folder = Path.Join(root.FullName, "a");
        keyStore.MakesMarkersIn = folder;

        Open("a", new SystemKeyStore(folder, keyStore)).Write("words", Secret);

        var files = Directory.GetFiles(folder);
        // Makes sure the marker exists, as the loop below would pass without it if the store had
        // made none.
        Assert.Contains(files, file => Path.GetFileName(file) == keyStore.Entries.Keys.Single());
        foreach (var file in files)
            Assert.Equal((file, FileSystem.OwnerOnlyFile), (file, File.GetUnixFileMode(file)));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("forgets")]
    [InlineData("damaged")]
    [InlineData("key lost")]
    public void A_secret_that_cannot_be_read_is_an_error_and_never_nothing(string mishap)
    {
        // Losing the key file only means something without a key store, when the key lies in the
        // folder itself.
        var storage = Open("a", mishap == "key lost" ? null : keyStore);
        storage.Write("words", Secret);

        var folder = Path.Join(root.FullName, "a");
        switch (mishap)
        {
            case "locked":
                keyStore.IsLocked = true;
                break;
            case "forgets":
                // The store then answers with an empty array, which must not pass for a secret
                // never written, for which Read gives null.
                keyStore.Entries.Clear();
                break;
            case "damaged":
                File.WriteAllBytes(Path.Join(folder, "words"), [(byte)'?', 1, 2, 3]);
                break;
            case "key lost":
                File.Delete(Path.Join(folder, "key"));
                break;
        }

        Assert.Throws<ProtectedStorageException>(() => storage.Read("words"));
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("reads back wrong")]
    public void A_key_store_that_cannot_be_trusted_leaves_the_secret_in_the_encrypted_file(string mishap)
    {
        (keyStore.RefusesWrites, keyStore.Garbles) = (mishap == "refuses", mishap == "reads back wrong");
        var storage = Open("a", keyStore);

        storage.Write("words", Secret);
        (keyStore.RefusesWrites, keyStore.Garbles) = (false, false);
        // A garbling store did take the entry. Emptying it, with both faults off, leaves the
        // folder as the one place the secret can come from.
        keyStore.Entries.Clear();

        Assert.Equal(Secret, storage.Read("words"));
    }

    ProtectedStorage Open(string folder, IKeyStore? keyStore) => new(Path.Join(root.FullName, folder), keyStore, new FileSystem());

    sealed class MemoryKeyStore : IKeyStore
    {
        public Dictionary<string, byte[]> Entries { get; } = [];

        public bool IsLocked { get; set; }

        public bool RefusesWrites { get; set; }

        public bool Garbles { get; set; }

        /// <summary>Where it makes, as the system's library does, a folder for its own files when there is none.</summary>
        public string? MakesFolder { get; set; }

        /// <summary>Where it makes, as the library does on Linux and macOS, a file of each entry's name, readable by all.</summary>
        public string? MakesMarkersIn { get; set; }

        /// <summary>
        /// Locked comes first and throws. An unknown entry gives an empty array, not null, and
        /// Garbles adds one zero byte, so 3 bytes come back as 4.
        /// </summary>
        public byte[] Read(string entry) => IsLocked
            ? throw new InvalidOperationException("The keyring is locked.")
            : Entries.TryGetValue(entry, out var secret) ? Garbles ? [.. secret, 0] : secret : [];

        public void Write(string entry, byte[] secret)
        {
            if (MakesFolder != null)
                Directory.CreateDirectory(MakesFolder);
            // The throw comes before the assignment, so a refused write leaves Entries unchanged,
            // though the folder is made by then.
            Entries[entry] = RefusesWrites ? throw new InvalidOperationException("No keyring daemon.") : secret;
            if (MakesMarkersIn != null && !OperatingSystem.IsWindows())
            {
                var marker = Path.Join(MakesMarkersIn, entry);
                File.WriteAllBytes(marker, []);
                // This is mode 644: read and write for the owner, read for group and others.
                // Setting it outright keeps the umask from narrowing it and making the test pass
                // by luck.
                File.SetUnixFileMode(marker, (UnixFileMode)0b110_100_100);
            }
        }
    }
}
