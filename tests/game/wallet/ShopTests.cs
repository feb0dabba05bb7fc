/*
 * Plays the shop as the player sees it: buying boosts, opening and closing the list and the
 * product detail, and fetching lost tables again. The tests take a product from ShopMaster, tap it
 * by its name, and compare the screen with the save data, the tables and the count of requests.
 * The tables are loaded when the shop opens, so a test opens it before it picks a product.
 */
using Quillon.MasterData;
using Quillon.Tools;
using Quillon.UI;
using Quillon.Wallet;
using Solvane.Engine.UI;
using Solvane.Storage;

namespace Quillon.Tests.Wallet;

public sealed class ShopTests : IDisposable
{
    readonly GameDriver game = GameDriver.OnTheField();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taking_a_boost_twice_leaves_one_boost_with_its_full_time_and_a_second_opening_lists_no_product_twice()
    {
        game.OpenShop();
        var cells = game.World.All<ShopItemCellView>().Count;
        // Products of item type 6 are the boosts; their ItemId leads to the record in
        // ShopBuffMaster.
        var product = game.Get<ShopMaster>().list.First(record => record.ItemType == 6);
        var boost = game.Get<ShopBuffMaster>().Find(product.ItemId)!;

        // Thirty seconds of the first boost are used up before the second is taken.
        Take(product.Name!).Seconds(30);
        Take(product.Name!).UntilSeen($"{product.Name}を購入しました");

        // One entry with the whole BuffLimit: the second boost neither stands beside the first nor
        // keeps its shortened time.
        Assert.Equal($"{boost.MasterId}_{boost.Name}_{boost.BuffType}_{boost.BuffValue}_{boost.BuffLimit}_True", game.Get<SaveData>().buffTimeStamp);
        // The value counts once, not twice.
        Assert.Equal(boost.BuffValue, game.Get<Quillon.Cats.BuffHandler>().GetBuffParam(boost.BuffType));

        game.CloseShop().OpenShop();
        // Cells of the closed shop may still be listed as destroyed, so only living ones count.
        Assert.Equal(cells, game.World.All<ShopItemCellView>().Count(cell => !cell.IsDestroyed));
    }

    [Fact]
    public void Each_boost_has_a_picture_of_its_own_and_the_detail_shows_the_same()
    {
        game.OpenShop();
        var boosts = game.Get<ShopMaster>().list.Where(record => record.ItemType == 6).ToList();
        var cells = game.World.All<ShopItemCellView>().Where(cell => !cell.IsDestroyed).ToList();
        // A cell is found by the label with the product's name, and Single fails if two cells
        // carry it.
        var pictures = boosts.Select(boost => cells.Single(cell => cell.FindInChildren<Label>().Any(label => label.Text == boost.Name)).Thumbnail).ToList();

        Assert.Equal(3, boosts.Count);
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        Assert.All(pictures, picture => Assert.True(game.World.Assets.Exists(picture), picture));

        // The last boost is opened, so that a detail which showed the first picture for all would
        // be caught.
        game.Tap(boosts[^1].Name!).UntilSeen("購入する");
        Assert.Equal(pictures[^1], game.World.All<ShopItemDetailView>().Single().Picture);
    }

    [Fact]
    public void A_product_that_the_tables_no_longer_hold_gives_nothing()
    {
        game.OpenShop();
        var product = game.Get<ShopMaster>().list.First(record => record.ItemType == 6);
        game.Tap(product.Name!);
        // The table is emptied while the detail is open, so buying has to look up a product that
        // is gone.
        game.Get<ShopMaster>().Clear();

        // Three seconds give a wrong purchase time to show; without them the absence below would
        // prove little.
        game.Tap("購入する").Seconds(3);

        Assert.False(game.Sees("を購入しました"));
        Assert.True(string.IsNullOrEmpty(game.Get<SaveData>().buffTimeStamp));
    }

    [Fact]
    public void Closing_the_shop_over_a_product_closes_the_product_too_and_the_next_opening_shows_the_list()
    {
        var shop = game.Get<ShopMaster>();
        game.OpenMenuEntry(TextParameterTable.systemMenuShop).Until(() => shop.list.Any());
        var product = shop.list.First(record => record.ItemType == 6).Name!;
        game.Tap(product).UntilSeen("購入する");

        game.Back().Seconds(1);
        // The words on the buy button tell that the detail is open.
        Assert.False(game.Sees("購入する"));

        game.OpenMenuEntry(TextParameterTable.systemMenuShop).Seconds(1);
        Assert.False(game.Sees("購入する"));
        // The product can only be tapped if the list is really there.
        game.Tap(product).UntilSeen("購入する");
    }

    [Fact]
    public void A_lost_table_of_the_shop_is_fetched_again_once_when_the_shop_next_opens()
    {
        const string ShopMasters = "/api/game_init/shop_master_data";
        game.OpenMenuEntry(TextParameterTable.systemMenuShop).Until(() => game.Get<ShopMaster>().list.Any());
        var file = Path.Join(game.Get<AppFolders>().PersistentData, nameof(ShopUnitMaster) + ".mtd");
        var copy = File.ReadAllBytes(file);

        // Deleted while the game is down, so that the next start finds the table missing.
        game.Restart(meanwhile: () => File.Delete(file)).UntilField().Settled();
        // Counted after the start, so that only the request made by opening the shop makes the
        // difference.
        var before = game.Network.Count(ShopMasters);
        game.OpenMenuEntry(TextParameterTable.systemMenuShop).Until(() => game.World.All<ShopItemCellView>().Any());

        Assert.Equal(before + 1, game.Network.Count(ShopMasters));
        Assert.Equal(copy, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_shop_cat_says_each_of_its_greetings_the_long_one_in_the_smaller_size_that_its_tag_sets()
    {
        string[] greetings = ["ゆっくりみていってね", "経験値アップアイテムは、\nネコを素早く育てるチャンス", "zizuzへようこそ"];
        var sizes = new Dictionary<string, float>();

        game.OpenShop();
        // Each opening shows one greeting, so the shop is reopened until all three were seen. Were
        // they equally likely, 30 openings would miss one about 1.6 times in 100,000.
        for (var tries = 0; tries < 30 && sizes.Count < greetings.Length; tries++)
        {
            var said = game.World.All<Label>().Single(label => label.IsShown && greetings.Contains(label.PlainText));
            // Keyed by the text without its tags; the size is the one the label was really laid
            // out with.
            sizes[said.PlainText] = said.LaidOutSize!.Value;
            game.CloseShop().OpenShop();
        }

        Assert.Equal(greetings.Order(), sizes.Keys.Order());
        Assert.Equal([TypeScale.Heading, 24, TypeScale.Heading], greetings.Select(greeting => sizes[greeting]));
    }

    /// <summary>
    /// Returns without waiting for the purchase to finish; callers wait as they need.
    /// </summary>
    GameDriver Take(string name) => game.Tap(name).Tap("購入する");
}
