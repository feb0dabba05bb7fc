/*
 * Loads cats into a NekoUnit, from the built-in art or from asset bundles that a BundleShelf
 * serves, and checks the avatar, its textures and its motions. Loading is a routine, so Run and
 * Load start it on the cat and step the world until it is over; only then are the results read.
 * LoadCharacter goes all the way to a dressed cat, while LoadNekoAsset and LoadPartsAsset stop at
 * the template and the textures. World, art, shelf and cat are fields, which xUnit builds afresh
 * for every test.
 */
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Cats;
using Quillon.Tests.Framework;
using SkiaSharp;
using static Quillon.Cats.NekoUnit.AnimationType;
using static Velmora.Constant;

namespace Quillon.Tests.Cats;

public sealed class NekoUnitTests : IDisposable
{
    const string Folder = "assets/_assetbundlesources/motions/20/";
    /// <summary>
    /// A coat that the loader accepts; the failing cases further down use shorter ones.
    /// </summary>
    const string CoatFile = """
        { "Fur": "#F4E9DA", "Eyes": "#62BDF2", "Ink": "#102030", "Beckons": true,
          "Markings": [{ "On": "Head, Tail", "Color": "#7F5B3E", "Path": "M0 0H40V40Z" }] }
        """;

    readonly TestWorld world = new();
    readonly CatArt art = new(new Assets(typeof(CatArt).Assembly));
    readonly BundleShelf shelf = new();
    readonly NekoUnit cat;

    public NekoUnitTests()
    {
        // The manager is put into the world before the cat that is given it, so both are stepped
        // by the same clock.
        world.Add(shelf.Manager);
        cat = world.Add(new NekoUnit(art, shelf.Manager, NullLogger<NekoUnit>.Instance));
    }

    public void Dispose()
    {
        // The world goes first, since the cat and the manager in it may still use what the shelf
        // serves.
        world.Dispose();
        shelf.Dispose();
    }

    [Fact]
    public void A_loaded_cat_waits_endlessly_and_a_single_play_stops()
    {
        // PlayTimesGetRemain gives -1 for a track with nothing to play, 0 for an endless motion
        // and otherwise the plays left.
        Assert.Equal(-1, cat.PlayTimesGetRemain(0));
        Load(1);
        world.Seconds(10);
        Assert.Equal(((int?)WAIT, 0, -1), (cat.cloneAnimationRoot!.MotionNumber, cat.PlayTimesGetRemain(0), cat.PlayTimesGetRemain(1)));

        // The motion is chosen before the load, and the newly loaded avatar starts with it: one
        // play left, then none after two seconds.
        cat.SetMotion(JOY, isLoop: false);
        Load(1);
        Assert.Equal(1, cat.PlayTimesGetRemain(0));
        world.Seconds(2);
        Assert.Equal(-1, cat.PlayTimesGetRemain(0));
    }

    /// <summary>
    /// The cases are a plain second cat, twelve parts, a malformed part list that is also too long,
    /// and an id that no cat has.
    /// </summary>
    [Theory]
    [InlineData(2, Neko.NoGear, true)]
    [InlineData(1, "1-1-1-1-1-1-1-1-1-1-1-1", true)]
    [InlineData(1, "x--7-0-35-0-0-0-0-0-0-0-9-9", true)]
    [InlineData(999, Neko.NoGear, false)]
    public void Another_avatar_replaces_the_first_and_what_is_missing_is_skipped(int masterId, string parts, bool shows)
    {
        Load(1);
        var first = cat.cloneAnimationRoot;

        Load(masterId, parts);

        Assert.NotSame(first, cat.cloneAnimationRoot);
        Assert.Equal(shows, cat.IsDressed);
        // Holds for id 999 too: the cat is not dressed, yet the skin entry still has textures. The
        // parts asked for leave no textures in any case.
        Assert.Equal([GearType.NekoSkin], cat.GearTextures.Where(gear => gear.Value.Count > 0).Select(gear => gear.Key));
    }

    [Fact]
    public void A_load_that_was_cut_short_is_done_again()
    {
        // Stops the load right after starting it and asks for the same id again, so an id noted as
        // loaded too early would leave the cat undressed.
        cat.Run(cat.LoadCharacter(3)).Stop();
        Load(3);
        Assert.True(cat.IsDressed);
    }

    [Fact]
    public void An_icon_shows_the_last_cat_asked_for_and_leaves_the_shared_pictures_alive()
    {
        var icon = world.Add(new CatIcon(art));
        icon.Show(1);
        // Asked for before any step has run, so the second request has to win over the first.
        icon.Show(2, asSilhouette: true);
        world.Step();

        Assert.Same(art.Silhouette(2), icon.Texture);
        // The icon of cat 1 belongs to the shared art, and replacing it on one CatIcon must not
        // dispose of it for others.
        Assert.False(art.Icon(1)!.IsDisposed);
    }

    [Fact]
    public void A_cat_from_its_bundle_wears_the_coat_and_body_that_came_in_it()
    {
        var body = art.BodyTextures(1);
        // Cat 1's own body pictures serve as the bundle's content, which gives known widths to
        // compare with below.
        shelf.Put("motions/20",
            (Folder + "prefabanimation/20", Encoding.UTF8.GetBytes(CoatFile)),
            (Folder + "texture/512_sotai0011.png", body[0].EncodePng()),
            (Folder + "texture/512_sotai0022.png", body[1].EncodePng())).Open(world);

        Run(cat.LoadNekoAsset(20));
        var template = cat.cloneAnimationRoot!.Template;
        Assert.Equal((SKColor)0xFF102030, template.Ink);
        // Another coat needs motions of its own; sharing the objects of cat 1 would give both cats
        // the same look.
        Assert.NotSame(art.Template(1)!.Motions[(int)WAIT], template.Motions[(int)WAIT]);
        Assert.Equal([body[0].Width, body[1].Width], cat.GearTextures[GearType.NekoSkin].Select(texture => texture.Width));

        // LoadNekoAsset only gathers the template and the textures, so the atlas has to be
        // composed before the cat counts as dressed.
        var composing = cat.StartWriteAtlasProcess(cat.GearTextures);
        world.Until(() => composing.IsOver);
        Assert.True(cat.IsDressed);
        // The coat and both textures came out of this bundle, yet its count stands at 1 and not at
        // one per asset.
        Assert.Equal(1, shelf.Manager.LoadAssetBundle("motions/20")!.refCount);
    }

    /// <summary>
    /// The missing bundle and the two unusable coats give no avatar, and then no body texture is
    /// taken although two are there. With a good coat the avatar stands, and the textures are as
    /// many as the bundle holds.
    /// </summary>
    [Theory]
    [InlineData("motions/21", CoatFile, 2, false, 0)]
    [InlineData("motions/20", """{ "Fur": "#FFFFFF" }""", 2, false, 0)]
    [InlineData("motions/20", """{ "Fur": "#FFFFFF", "Eyes": "blue" }""", 2, false, 0)]
    [InlineData("motions/20", CoatFile, 1, true, 1)]
    [InlineData("motions/20", CoatFile, 0, true, 0)]
    public void A_cat_whose_bundle_lacks_a_piece_gets_what_comes_before_it(
        string bundle, string coat, int bodies, bool shows, int expected)
    {
        // The number is doubled in the name: the first body is 512_sotai0011.png and the second
        // 512_sotai0022.png.
        var files = art.BodyTextures(1).Take(bodies)
            .Select((texture, i) => (Path: $"{Folder}texture/512_sotai00{i + 1}{i + 1}.png", Bytes: texture.EncodePng()));
        shelf.Put(bundle, [(Folder + "prefabanimation/20", Encoding.UTF8.GetBytes(coat)), .. files]).Open(world);

        Run(cat.LoadNekoAsset(20));

        Assert.Equal(shows, cat.cloneAnimationRoot != null);
        Assert.Equal(expected, cat.GearTextures.GetValueOrDefault(GearType.NekoSkin)?.Count ?? 0);
    }

    /// <summary>
    /// Letters are tried from a up to imgCnt. With a and b there, the third is missing and 2
    /// remain; without a, the b and c behind it are not used. The last case asks for a bundle that
    /// the shelf does not have.
    /// </summary>
    [Theory]
    [InlineData("parts/6", 3, "35a 35b", 2)]
    [InlineData("parts/6", 3, "35b 35c", 0)]
    [InlineData("parts/6", 1, "35 35a", 1)]
    [InlineData("parts/7", 3, "35a 35b 35c", 0)]
    public void A_part_from_a_bundle_takes_its_lettered_textures_until_one_is_missing(
        string bundle, int imgCnt, string files, int expected)
    {
        using var picture = Texture.FromPixels(1, 1, [new(1, 2, 3, 255)]);
        shelf.Put("parts/6", [.. files.Split(' ').Select(file => ($"assets/_assetbundlesources/parts/fixed/6/{file}.png", picture.EncodePng()))])
            .Open(world);
        // Starts with one texture in place, so a result of 0 or 2 shows that the load replaces the
        // list and does not add to it.
        cat.GearTextures[GearType.GearOuter] = [picture];

        Run(cat.LoadPartsAsset(GearType.GearOuter, bundle, "parts/fixed/6/35", imgCnt));

        Assert.Equal(expected, cat.GearTextures[GearType.GearOuter].Count);
    }

    void Run(Routine routine)
    {
        var running = cat.Run(routine);
        world.Until(() => running.IsOver);
    }

    void Load(int masterId, string parts = Neko.NoGear)
    {
        var loading = cat.Run(cat.LoadCharacter(masterId, parts));
        world.Until(() => loading.IsOver);
    }
}
