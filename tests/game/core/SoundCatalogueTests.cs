/*
 * Runs the sound catalogue against a scripted server that hands out bundles made in memory. The
 * constructor wires the mixer, audio player and catalogue together, publishes three bundles and
 * only then lets the bundle manager fetch the manifest. Publish fills the bytes that Serve answers
 * with, and Serve notes each bundle asked for. Tests compare that list with the clips the mixer
 * started, and so tell a download from a replay.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Tests.Framework;
using Solvane.AssetBundles;
using Solvane.Engine.Audio;

namespace Quillon.Tests;

/// <summary>The sound catalogue's cues, and the packs and music that it takes from resource bundles.</summary>
public sealed class SoundCatalogueTests : IDisposable
{
    const int Rate = 8000;

    readonly CoreRig rig = new();
    readonly TestWorld world = new();
    /// <summary>
    /// Answers by file name, the manifest among them; filled before the bundle manager starts
    /// asking.
    /// </summary>
    readonly Dictionary<string, byte[]> served = [];
    readonly List<object> manifest = [];
    /// <summary>
    /// Bundle names in the order of the requests. The server's handler adds to it, hence the lock
    /// in Serve.
    /// </summary>
    readonly List<string> asked = [];
    readonly ScriptedServer server;
    readonly AssetBundleManager bundles;
    readonly SoundManager audio;
    readonly SoundPlayer sounds;
    readonly List<string> started = [];

    public SoundCatalogueTests()
    {
        server = new(Serve);
        var source = new BundleSource(server.Client, new(), rig.Caches, new(), NullLogger<BundleSource>.Instance);
        bundles = world.Add(new AssetBundleManager(source, rig.Folders));
        var mixer = world.Add(new AudioMixer());
        // Subscribed before anything can play, so the list holds every start.
        mixer.Started += clip => started.Add(clip.Name);
        audio = world.Add(new SoundManager(mixer, rig.Save));
        sounds = world.Add(new SoundPlayer(audio, mixer, rig.Player, bundles));
        sounds.Initialize();

        // The length of 0 puts a file in the pack that cannot be read as a sound.
        Publish("sound/cats", ("meow.wav", 0.2f), ("purr.wav", 0.5f), ("notes.txt", 0));
        Publish("sound/town", ("town.wav", 3));
        Publish("sound/fanfare", ("fanfare.wav", 0.5f));
        bundles.Initialize(server.Address);
        // Gives the manifest time to arrive; the tests load bundles by the names in it.
        world.Seconds(5);
    }

    public void Dispose()
    {
        world.Dispose();
        server.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void A_pack_serves_its_sounds_by_name_and_goes_when_unloaded()
    {
        sounds.LoadPack("cats");
        // Asked for twice, the pack is downloaded once, as the check on the requests shows.
        sounds.LoadPack("cats");
        // No such bundle is published; loading must still come to an end.
        sounds.LoadPack("nothing");
        Assert.True(sounds.isLoadingPack);
        server.Until(world, () => !sounds.isLoadingPack, 5);

        // The return value is the clip's length in seconds, and 0 means that nothing was played.
        Assert.Equal(0.5f, sounds.CheckAndPlaySE("cats", "purr"), 3);
        Assert.Equal(0, sounds.CheckAndPlaySE("cats", "notes"));
        Assert.Equal(0, sounds.CheckAndPlaySE("nothing", "meow"));
        Assert.NotNull(sounds.CheckAndPlayLoopSE("cats", "meow")?.Loop);
        Assert.Equal(["purr", "meow"], started);
        Assert.Single(asked, "cats");

        // The pack is still loaded, so the null comes from the switch and not from a missing clip.
        rig.Player.muteSE = true;
        Assert.Null(sounds.CheckAndPlayLoopSE("cats", "meow"));
        sounds.UnloadPack("cats");
        Assert.Null(sounds.GetClip("cats", "meow"));
        Assert.False(bundles.isLoading);
    }

    [Fact]
    public void A_jingle_breaks_into_the_music_and_hands_back_to_it()
    {
        sounds.PreparBGM("town", isLoop: true, autoPlay: true);
        // Asked for while the town's music is still being prepared, the jingle does not take its
        // place.
        sounds.PreparBGM("fanfare", isLoop: false, autoPlay: true);
        server.Until(world, () => !sounds.isPreparingBGM, 5);
        Assert.Equal("town", audio.playingBGMClip?.Name);

        // Now that the town's music is playing, the same call does break in.
        sounds.PreparBGM("fanfare", isLoop: false, autoPlay: true);
        server.Until(world, () => !sounds.isPreparingBGM, 5);
        Assert.Equal("fanfare", audio.playingBGMClip?.Name);
        // One second outlasts the jingle's half, so the looping music must be back.
        world.Seconds(1);

        Assert.Equal("town", audio.playingBGMClip?.Name);
        Assert.Equal(["town", "fanfare", "town"], started);

        // Already playing, it is neither downloaded nor started again.
        sounds.PreparBGM("town", isLoop: true, autoPlay: true);
        Assert.Equal(["town", "fanfare"], asked);
        Assert.Equal(3, started.Count);
    }

    [Fact]
    public void Music_from_a_bundle_lets_its_bundle_go_when_it_stops()
    {
        sounds.PreparBGM("town", isLoop: true, autoPlay: true);
        server.Until(world, () => audio.isPlayingBGM, 5);

        sounds.StopBGM();
        world.Seconds(1);

        // LoadAssetBundle takes a reference of its own, so a count of 1 means that the music has
        // given its back.
        Assert.Equal(1, bundles.LoadAssetBundle("sound/town")!.refCount);
    }

    [Fact]
    public void The_arrival_follows_the_music_switch_alone()
    {
        rig.Player.muteSE = true;
        sounds.PlayLoadFieldMapBGM();
        // A muted effect: were it to sound, it could come before the arrival in the list.
        sounds.PlayGoldSE();
        world.Until(() => audio.isPlayingBGM);
        Assert.Equal(["arrival"], started.Take(1));

        audio.StopBGM(0);
        (rig.Player.muteSE, rig.Player.muteBGM) = (false, true);
        // Cleared so that the check below sees only what happens with the music muted.
        started.Clear();
        sounds.PlayLoadFieldMapBGM();
        // Waits long enough for a delayed start to show itself.
        world.Seconds(4);
        Assert.Empty(started);
        Assert.False(audio.isPlayingBGM);
    }

    /// <summary>A bundle of sounds, each a quiet tone of its length in seconds; a length of 0 makes a file that is no sound.</summary>
    void Publish(string Name, params (string Path, float Seconds)[] files)
    {
        var archive = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // the bytes are taken.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (path, seconds) in files)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(seconds > 0 ? Wave(seconds) : "not a sound"u8);
            }
        }

        // "sound/cats" is served as "cats", the same cut that Serve makes from the request's path.
        var file = Path.GetFileName(Name);
        served[file] = archive.ToArray();
        // The hash is taken over the very bytes served. The anonymous type takes its property name
        // from the parameter, hence the capital.
        manifest.Add(new { Name, Hash = Convert.ToHexStringLower(SHA256.HashData(served[file])), Dependencies = Array.Empty<string>() });
        // Written anew after each bundle, so the manifest lists all those published so far.
        served[AssetBundleManager.ManifestName] = JsonSerializer.SerializeToUtf8Bytes(manifest);
    }

    /// <summary>
    /// Builds a mono 16-bit PCM file: 44 bytes of header, then two bytes a sample. Half a second is
    /// 4000 samples and 8044 bytes.
    /// </summary>
    static byte[] Wave(float seconds)
    {
        var samples = (int)(seconds * Rate);
        var bytes = new byte[44 + 2 * samples];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out the tag and the size field itself, 8 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), Rate);
        // Bytes per second: one channel of two bytes at each sample.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), 2 * Rate);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), 2 * samples);
        for (var i = 0; i < samples; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(44 + 2 * i), 1000);
        return bytes;
    }

    async Task Serve(HttpContext exchange)
    {
        var name = Path.GetFileName(exchange.Request.Path.Value!);
        // The manifest is left out, so the list names bundles alone.
        if (name != AssetBundleManager.ManifestName)
        {
            lock (asked)
                asked.Add(name);
        }
        await exchange.Response.Body.WriteAsync(served[name]);
    }
}
