/*
 * Checks the window in which tags are picked for a spot, in a game that starts without a scene.
 * The constructor sets two tags on the player data and keeps one window in the world; each test
 * shows it with the chosen tags and a callback.
 */
using Quillon.Spots;
using Quillon.Tools;

namespace Quillon.Tests.Game.Spots;

public sealed class TagPickerTests : IDisposable
{
    readonly GameDriver game = new(new() { FirstScene = null });
    readonly PlayerData playerData;
    readonly PortalTagWindow window;

    public TagPickerTests()
    {
        playerData = game.Get<PlayerData>();
        playerData.tags =
        [
            new("1", "神社・お寺", "鳥居、お地蔵さま"),
            new("2", "公園・自然", string.Join("、", Enumerable.Repeat("噴水、大きな木、花壇、ベンチ、すべり台", 8))),
        ];
        window = game.World.Keep(game.Get<Factory<PortalTagWindow>>().Create());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cells_are_made_once_and_show_which_tags_are_chosen()
    {
        var chosen = new List<TagParameters>();
        window.Show([playerData.tags[1]], chosen.Add);
        var cells = window.tagList!;
        // The third tag comes after the cells were made, so the second Show must keep the same two
        // cells and change just their marks.
        playerData.tags = [.. playerData.tags, new("3", "お店", "老舗")];
        window.Close();
        window.Show([playerData.tags[0]], chosen.Add);
        game.Seconds(0.5);

        Assert.Same(cells, window.tagList);
        Assert.Equal([true, false], cells.Select(cell => cell.IsChosen));
        // The second description repeats its text eight times, so its cell has to grow with it.
        Assert.True(cells[1].Size.Y > cells[0].Size.Y);

        game.Tap(cells[0]).Seconds(0.5);
        // Both calls of Show passed the same callback, so a single entry proves that the first one
        // was dropped.
        Assert.Equal([playerData.tags[0]], chosen);
        Assert.False(window.IsOpen);
    }

    [Fact]
    public void An_empty_tag_list_opens_an_empty_window()
    {
        playerData.tags = [];
        window.Show([], _ => { });
        game.Seconds(0.5);

        Assert.Empty(window.tagList!);
        Assert.True(game.Sees("カテゴリーがありません"));
    }
}
