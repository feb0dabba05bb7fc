/*
 * Runs an AssetBundleManager against zip bundles that a loopback server hands out from memory.
 * Publish builds a bundle and rewrites the manifest, so it has to come before Initialize, which is
 * when the manager reads that manifest. Tests that only need to know which bundle arrived go
 * through NameIn, which loads a text asset and plays frames until it is done. Requests reach Serve
 * on the server's own threads while the test plays frames, hence the concurrent queue and the
 * interlocked counter.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;
using Solvane.AssetBundles;
using Solvane.Engine.Audio;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.Framework;

public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// ScriptedServer.Until turns one stalled reply into a single frame of just over this many
    /// seconds, so a timeout passes without a real wait. The limit it sets for the whole wait is
    /// ten times this, 300 seconds.
    /// </summary>
    const float Patience = 30;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly TestWorld world = new();
    readonly Dictionary<string, byte[]> served = [];
    readonly List<object> manifest = [];
    readonly ConcurrentQueue<string> asked = [];
    readonly NetworkSettings network = new();
    readonly ScriptedServer server;
    readonly AssetBundleManager bundles;
    /// <summary>
    /// Goes down by one with each request, whatever is asked for: from 2 it reaches 1 and 0, which
    /// stall, then -1, which is answered. Left at 0 it stalls nothing.
    /// </summary>
    int stallsLeft;

    public AssetBundleTests()
    {
        // Serve needs the server field, which is not yet set when the delegate is made; this works
        // because nothing is requested before a test calls Initialize.
        server = new(Serve);
        var folders = AppFolders.Under(root.FullName) with { ReadOnlyAssets = root.FullName };
        var caches = new LocalCaches(folders, new(), TimeProvider.System);
        var source = new BundleSource(server.Client, new(), caches, network, NullLogger<BundleSource>.Instance);
        bundles = world.Add(new AssetBundleManager(source, folders));
    }

    public void Dispose()
    {
        world.Dispose();
        server.Dispose();
        root.Delete(recursive: true);
    }

    [Fact]
    public void Assets_are_shared_by_type_and_name_and_go_with_a_reset()
    {
        const string wave = "52494646 00000000 57415645 4C495354 01000000 0000" +
            "666D7420 10000000 0100 0100 401F0000 803E0000 0200 1000 64617461 04000000 0040 0080";
        using var picture = Texture.FromPixels(2, 1, new Pixel[2]);
        Publish("cat", [], ("art/Mike.png", picture.EncodePng()), ("sound/mike.wav", Protocol.AnyCodec.Hex(wave)));
        // Nothing is listed until the manifest has been read, so even a published bundle gives
        // null here.
        Assert.Null(bundles.LoadAssetBundle("cat"));
        Initialize();

        var bundle = bundles.LoadAssetBundle("cat")!;
        // The first name differs from the archive's in case, the second lacks folder and
        // extension; both must still be found.
        var (texture, clip) = (bundle.LoadAsset<Texture>("art/mike.png"), bundle.LoadAsset<AudioClip>("mike"));
        // Asking for an existing name as another type still gives a request, which ends with a
        // null asset.
        var wrongType = bundle.LoadAsset<AudioClip>("art/mike.png");
        Assert.Same(texture, bundle.LoadAsset<Texture>("art/mike.png"));
        Assert.True(bundles.isLoading);
        world.Until(() => texture.isDone && clip.isDone && wrongType.isDone);

        Assert.Equal(["art/Mike.png", "sound/mike.wav"], bundle.GetAllAssetNames());
        Assert.Equal(2, texture.GetAsset<Texture>()!.Width);
        Assert.Equal([0.5f, -1], clip.GetAsset<AudioClip>()!.Samples.ToArray());
        Assert.Null(wrongType.asset);

        bundles.ResetState();
        Assert.True(texture.GetAsset<Texture>()!.IsDisposed);
        Assert.False(bundles.Contains("cat"));
    }

    [Fact]
    public void A_dependency_is_counted_once_a_path_and_unloading_balances()
    {
        Publish("top", ["middle"]);
        Publish("middle", ["base"]);
        Publish("base", []);
        Initialize();

        var bottom = bundles.LoadAssetBundle("base")!;
        Assert.Same(bundles.LoadAssetBundle("top"), bundles.LoadAssetBundle("top"));
        // One from its own load and two from each of the two loads of top: 1 + 2 × 2 = 5. The two
        // unloads below must take back exactly those four.
        Assert.Equal(5, bottom.refCount);

        bundles.UnloadAssetBundle("top");
        bundles.UnloadAssetBundle("top");
        Assert.Equal(1, bottom.refCount);

        // The last reference goes while this request is open, so unloading has to end it, or a
        // caller waiting for isDone would wait for ever.
        var pending = bottom.LoadAsset<string>("name");
        bundles.UnloadAssetBundle("base");
        world.Step();
        Assert.True(pending.isDone);
        Assert.Empty(bundles.Children);
    }

    /// <summary>
    /// The order of the active variants decides, so "sd hd" turns hero.hd into hero.sd. With none
    /// of them active the first one listed wins, here hero.hd, even over the exact name asked for.
    /// A name without a variant is taken as it stands: heroine is not mistaken for a kind of hero,
    /// and plain hero is not listed at all.
    /// </summary>
    [Theory]
    [InlineData("hero.hd", "sd hd", "hero.sd")]
    [InlineData("hero.sd", "other", "hero.hd")]
    [InlineData("heroine", "sd", "heroine")]
    [InlineData("hero", "sd", null)]
    public void A_listed_name_gives_its_preferred_variant(string name, string variants, string? expected)
    {
        Array.ForEach(["heroine", "hero.hd", "hero.sd"], listed => Publish(listed, []));
        Initialize();
        bundles.SetActiveVariant(variants.Split(' '));

        Assert.Equal(expected, NameIn(name));
    }

    [Fact]
    public void Fetched_bundles_need_no_second_download()
    {
        Publish("a", ["b"]);
        Publish("b", []);
        Initialize();

        var fetching = bundles.Run(bundles.FetchAllBundlesFromServer(progress: null));
        world.Until(() => fetching.IsOver);
        Assert.Empty(bundles.Children);

        // Forgets the requests made so far, so that the log below shows only what NameIn causes.
        asked.Clear();
        Assert.Equal("a", NameIn("a"));
        Assert.Empty(asked);
    }

    /// <summary>
    /// Two stalls leave the third attempt to succeed, and three use up all attempts. A swapped
    /// bundle is a sound archive with the wrong hash, so it is fetched three times and refused each
    /// time. That is why every row counts three requests.
    /// </summary>
    [Theory]
    [InlineData(2, false, "a")]
    [InlineData(3, false, null)]
    [InlineData(0, true, null)]
    public void A_bundle_gets_three_attempts_and_must_match_its_hash(int stalls, bool isSwapped, string? expected)
    {
        Publish("a", []);
        Publish("b", []);
        Initialize();
        // Set only after Initialize, or the request for the manifest would use up a stall.
        stallsLeft = stalls;
        served["a"] = served[isSwapped ? "b" : "a"];

        Assert.Equal(expected, NameIn("a"));
        Assert.Equal(3, asked.Count(name => name == "a"));
    }

    [Fact]
    public void A_bundle_longer_than_a_reply_may_be_is_refused_at_its_first_attempt()
    {
        Publish("a", []);
        Initialize();
        // One byte too few for the bundle, and set once the manifest is already in. Unlike a wrong
        // hash, this is not tried again.
        network.maxReplyBytes = served["a"].Length - 1;

        Assert.Null(NameIn("a"));
        Assert.Equal(1, asked.Count(name => name == "a"));
    }

    /// <summary>
    /// The first row is a loop and the last needs a bundle nobody lists. The middle one is refused
    /// too, although a.hd itself needs nothing.
    /// </summary>
    [Theory]
    [InlineData("b", "a")]
    [InlineData("b", "a.hd")]
    [InlineData("missing", "a")]
    public void A_manifest_whose_dependencies_cannot_be_met_is_refused(string needOfA, string needOfB)
    {
        Publish("a", [needOfA]);
        Publish("a.hd", []);
        Publish("b", [needOfB]);

        Initialize();

        Assert.False(bundles.isInitialized);
    }

    [Fact]
    public void Bundles_can_be_shipped_with_the_program()
    {
        Publish("a", []);
        var folder = root.CreateSubdirectory(Path.Join("AssetBundles", AssetBundleManager.GetPlatformName()));
        // The manifest is among the served files, so the folder is complete and the server is not
        // asked even for that.
        foreach (var (name, bytes) in served)
            File.WriteAllBytes(Path.Join(folder.FullName, name), bytes);

        bundles.loadStreamingAssets = true;
        Initialize();

        Assert.Equal("a", NameIn("a"));
        Assert.Empty(asked);
    }

    /// <summary>A bundle with no other files holds its own name.</summary>
    void Publish(string Name, string[] Dependencies, params (string Path, byte[] Bytes)[] files)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            // The default entry lets NameIn tell which bundle was really loaded.
            foreach (var (path, bytes) in files.DefaultIfEmpty(("name.txt", Encoding.UTF8.GetBytes(Name))))
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        // Read only after the archive is disposed, since that is when the zip directory gets
        // written.
        served[Name] = archive.ToArray();
        // The parameters are capitalised because the anonymous type takes its property names, and
        // so the JSON keys, from them. The hash is fixed here, so changing served later makes a
        // mismatch.
        manifest.Add(new { Name, Hash = Convert.ToHexStringLower(SHA256.HashData(served[Name])), Dependencies });
        served[AssetBundleManager.ManifestName] = JsonSerializer.SerializeToUtf8Bytes(manifest);
    }

    void Initialize()
    {
        bundles.Initialize(server.Address);
        world.Seconds(5);
    }

    /// <summary>
    /// Null if the bundle is not listed or could not be loaded. In the first case text is null, and
    /// comparing with false makes the wait end at once.
    /// </summary>
    string? NameIn(string bundle)
    {
        var text = bundles.LoadAssetBundle(bundle)?.LoadAsset<string>("name");
        server.Until(world, () => text?.isDone != false, Patience);
        return text?.GetAsset<string>();
    }

    async Task Serve(HttpContext exchange)
    {
        var name = Path.GetFileName(exchange.Request.Path.Value!);
        // Logged before any stall, so that attempts left unanswered count as well.
        asked.Enqueue(name);
        if (Interlocked.Decrement(ref stallsLeft) >= 0)
            await server.Stall(exchange);
        else
            await exchange.Response.Body.WriteAsync(served[name]);
    }
}
