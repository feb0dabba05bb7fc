using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Cats;
using static Quillon.Cats.NekoUnit.AnimationType;
using static Velmora.Constant;

namespace Quillon.Tests.Cats;

public sealed class NekoUnitTests : IDisposable
{
    readonly TestWorld world = new();
    readonly CatArt art = new(new Assets(typeof(CatArt).Assembly));
    readonly NekoUnit cat;

    public NekoUnitTests() => cat = world.Add(new NekoUnit(art, NullLogger<NekoUnit>.Instance));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_loaded_cat_waits_endlessly_and_a_single_play_stops()
    {
        Assert.Equal(-1, cat.PlayTimesGetRemain(0));
        Load(1);
        world.Seconds(10);
        Assert.Equal(((int?)WAIT, 0, -1), (cat.cloneAnimationRoot!.MotionNumber, cat.PlayTimesGetRemain(0), cat.PlayTimesGetRemain(1)));

        cat.SetMotion(JOY, isLoop: false);
        Load(1);
        Assert.Equal(1, cat.PlayTimesGetRemain(0));
        world.Seconds(2);
        Assert.Equal(-1, cat.PlayTimesGetRemain(0));
    }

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
        Assert.Equal([GearType.NekoSkin], cat.GearTextures.Where(gear => gear.Value.Count > 0).Select(gear => gear.Key));
    }

    [Fact]
    public void A_load_that_was_cut_short_is_done_again()
    {
        cat.Run(cat.LoadCharacter(3)).Stop();
        Load(3);
        Assert.True(cat.IsDressed);
    }

    [Fact]
    public void An_icon_shows_the_last_cat_asked_for_and_leaves_the_shared_pictures_alive()
    {
        var icon = world.Add(new CatIcon(art));
        icon.Show(1);
        icon.Show(2, asSilhouette: true);
        world.Step();

        Assert.Same(art.Silhouette(2), icon.Texture);
        Assert.False(art.Icon(1)!.IsDisposed);
    }

    void Load(int masterId, string parts = Neko.NoGear)
    {
        var loading = cat.Run(cat.LoadCharacter(masterId, parts));
        world.Until(() => loading.IsOver);
    }
}
