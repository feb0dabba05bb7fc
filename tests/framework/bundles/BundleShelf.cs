using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;
using Solvane.AssetBundles;
using Solvane.Storage;

namespace Quillon.Tests.Framework;

/// <summary>Resource bundles in a folder, and a manager that reads them once <see cref="Open"/> is called.</summary>
sealed class BundleShelf : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly List<object> manifest = [];
    readonly HttpClient http = new();

    public BundleShelf()
    {
        var folders = AppFolders.Under(root.FullName);
        var caches = new LocalCaches(folders, new(), TimeProvider.System);
        Manager = new AssetBundleManager(new BundleSource(http, new(), caches, new(), NullLogger<BundleSource>.Instance), folders);
    }

    /// <summary>Knows no bundle until it is opened.</summary>
    public AssetBundleManager Manager { get; }

    /// <summary>The address to initialise a manager with; the bundles lie in the platform's folder below it.</summary>
    public string Address => Path.Join(root.FullName, "bundles");

    string Folder => Path.Join(Address, AssetBundleManager.GetPlatformName());

    public BundleShelf Put(string name, params (string Path, byte[] Bytes)[] files)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        var file = new FileInfo(Path.Join(Folder, name));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, archive.ToArray());
        manifest.Add(new { Name = name, Hash = Convert.ToHexStringLower(SHA256.HashData(archive.ToArray())) });
        File.WriteAllBytes(Path.Join(Folder, AssetBundleManager.ManifestName), JsonSerializer.SerializeToUtf8Bytes(manifest));
        return this;
    }

    /// <summary>The manager must be in the world.</summary>
    public void Open(TestWorld world)
    {
        Manager.Initialize(Address);
        world.Until(() => Manager.isInitialized, withinSeconds: 5);
    }

    public void Dispose()
    {
        http.Dispose();
        root.Delete(recursive: true);
    }
}
