/*
 * Plays the backup and the restoring of the wallet's key through the game's own views, and then
 * looks at what was stored. Each test drives one game on the field, and the first also a second
 * game that receives the key. Key and address are read before and after an action, and restarts
 * tell what is on disk from what is only in memory. The helpers below read the address's QR code
 * off the rendered screen and search files and log for a key.
 */
using System.Text;
using Quillon.Tools;
using Quillon.UI;
using Quillon.Wallet;
using Solvane.Storage;
using ZXing;
using ZXing.Common;
using ZXing.Multi.QrCode;
using Keys = Quillon.Wallet.Wallet;

namespace Quillon.Tests.Wallet;

public sealed class BackupKeyTests : IDisposable
{
    // The order of the curve, the smallest number that is too big for a key.
    const string CurveOrder = "fffffffffffffffffffffffffffffffebaaedce6af48a03bbfd25e8cd0364141";

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with a game of its own.
    /// </summary>
    readonly GameDriver game = GameDriver.OnTheField();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_backup_key_brings_the_wallet_into_a_fresh_data_folder_and_no_file_or_log_holds_it()
    {
        game.OpenWallet().UntilAddress().Tap("バックアップ").Tap(TextParameterTable.warningPanelConfirmButton);
        // Single also checks that the key stands in just one visible read-only field.
        var shown = game.World.All<Solvane.Engine.UI.TextField>().Single(field => field is { IsReadOnly: true, IsShown: true }).Text;
        var address = game.ShownAddress;
        Assert.Equal(game.StoredKey, shown);

        using var other = GameDriver.OnTheField();
        other.OpenWallet().UntilAddress();
        // The key that restoring will replace is kept too, since it must not be left lying about
        // either.
        var (ownKey, ownAddress) = (other.StoredKey, other.ShownAddress);

        // The code is made again only when the address has changed since the last one, and then it must be.
        Assert.Equal([ownAddress], ReadAddressView(other));
        var code = ShownQRCode(other);
        Assert.Equal([ownAddress], ReadAddressView(other));
        // Compared by hand: a failure message would read the released picture behind the old code.
        Assert.True(ReferenceEquals(code, ShownQRCode(other)), "The unchanged address's code was made again.");
        // Restoring goes on behind a spinner, so key and address are compared only when none is
        // shown.
        other.Restore(shown).Until(() => !other.World.All<Spinner>().Any(spinner => spinner.IsShown));

        Assert.Equal((shown, address), (other.StoredKey, other.ShownAddress));
        Assert.Equal([address], ReadAddressView(other));
        // The restart shows that the restored key was written, not just held by the running
        // wallet.
        other.CloseWallet().Restart().UntilField().Settled().OpenWallet().UntilAddress();
        Assert.Equal(address, other.ShownAddress);

        foreach (var driver in new[] { game, other })
        {
            foreach (var key in new[] { shown, ownKey })
                AssertNowhere(driver, key);
        }
    }

    /// <summary>
    /// Texts with 0x are refused at once with T008, even with 64 digits behind it. Bare texts of 64
    /// characters get as far as the confirmations and fail there with T007, be it for their value
    /// or for a letter that is no hex digit.
    /// </summary>
    [Theory]
    [InlineData("", "バックアップキーが入力されていません")]
    [InlineData("0x1234", "T008")]
    [InlineData("0x" + CurveOrder, "T008")]
    [InlineData(CurveOrder, "T007")]
    [InlineData("g" + "ffffffffffffffffffffffffffffffebaaedce6af48a03bbfd25e8cd0364141", "T007")]
    public void A_wrong_backup_key_is_refused_and_the_stored_key_stays(string typed, string message)
    {
        game.OpenWallet().UntilAddress();
        var (key, address) = (game.StoredKey, game.ShownAddress);

        game.TypeBackupKey(typed);
        // Only T007 comes after both confirmations; the other refusals show right after the first
        // tap.
        if (message == "T007")
            game.Tap(TextParameterTable.guiCommonNext).Tap(TextParameterTable.guiCommonYes);

        game.UntilSeen(message).CloseDialog();
        Assert.Equal((key, address), (game.StoredKey, game.ShownAddress));
        // The typed text must stay for the player to correct. The filter passes over input fields
        // of the field map, so that Single finds the one for the backup key.
        Assert.Equal(typed, game.World.All<Solvane.Engine.UI.TextField>().Single(field => field is { IsReadOnly: false } && field.FindInParents<Quillon.Field.FieldMapController>() == null).Text);
    }

    [Fact]
    public void Going_back_from_either_confirmation_stores_nothing_and_the_same_key_changes_nothing()
    {
        game.OpenWallet().UntilAddress();
        var key = game.StoredKey;
        // Replacing the leading ff by 11 keeps the 64 digits and brings the number below the
        // order, which makes it a valid key.
        var other = "11" + CurveOrder[2..];

        game.TypeBackupKey(other).Tap(TextParameterTable.guiCommonBack);
        // The view still holds the typed key after the first Back, so this goes on to the second
        // confirmation and leaves from there.
        game.Tap("復元する").Tap(TextParameterTable.guiCommonNext).Tap(TextParameterTable.guiCommonBack);
        Assert.Equal(key, game.StoredKey);

        // Two steps back lead to the main view, where Restore begins.
        game.Back().Back().Seconds(0.5).Restore(key);
        Assert.Equal(key, game.StoredKey);
    }

    [Fact]
    public void The_words_of_an_earlier_version_give_their_key_once_and_never_win_over_a_stored_key()
    {
        const string words = "test test test test test test test test test test test junk";
        // The words must be saved before the wallet first opens, because that opening turns them
        // into the key.
        game.Get<SaveData>().SetWalletAddress(words);
        // Derived with the game's own passphrase; another one would give another key.
        var derived = WalletManager.FormKey(Keys.DeriveKey(words, game.Get<WalletSettings>().seedPassword));

        game.OpenWallet().UntilSeen("【お知らせ】").CloseDialog().UntilAddress();
        Assert.Equal((derived, Keys.GetAddress(derived)), (game.StoredKey, game.ShownAddress));

        // With the key stored, the words are not used again, so the notice must not return.
        game.CloseWallet().OpenWallet().UntilAddress();
        Assert.False(game.Sees("【お知らせ】"));

        var restored = "11" + CurveOrder[2..];
        // After the restart the restored key must win, not the one that the words give.
        game.Restore(restored).CloseWallet().Restart().UntilField().Settled().OpenWallet().UntilAddress();
        Assert.Equal((restored, Keys.GetAddress(restored)), (game.StoredKey, game.ShownAddress));
    }

    [Fact]
    public void A_key_store_that_cannot_be_read_is_named_and_never_given_a_new_key()
    {
        // The first opening creates the key's file, and closing the wallet leaves it ready to be
        // damaged.
        game.OpenWallet().UntilAddress().CloseWallet();
        var item = Path.Join(game.Get<AppFolders>().PersistentData, "secrets", "wallet-key");
        // The file is overwritten while the game is down, so the next start meets the damaged one.
        game.Restart(meanwhile: () => File.WriteAllBytes(item, [(byte)'K', .. "gone"u8]));
        // Taken before the wallet opens again, so that the comparison at the end catches any write
        // during that opening.
        var damaged = File.ReadAllBytes(item);

        game.UntilField().Settled().OpenWallet().UntilSeen("I002").CloseDialog().UntilScene(SceneNames.FieldMap);

        Assert.Equal(damaged, File.ReadAllBytes(item));
    }

    static void AssertNowhere(GameDriver driver, string key)
    {
        // The key is searched for as lower-case text, as upper-case text and as its 32 raw bytes.
        var forms = new[] { key, key.ToUpperInvariant() }.Select(Encoding.UTF8.GetBytes).Append(Convert.FromHexString(key)).ToList();
        // Closed, so that it has written all it would and holds no file locked.
        driver.Restart(meanwhile: () =>
        {
            foreach (var file in Directory.EnumerateFiles(driver.DataFolder, "*", SearchOption.AllDirectories))
            {
                var bytes = File.ReadAllBytes(file);
                Assert.DoesNotContain(forms, form => bytes.AsSpan().IndexOf(form) >= 0);
            }
        });
        Assert.DoesNotContain(driver.Log.Lines, line => line.Contains(key, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Opens the address view, reads the codes on screen once it stands, and goes back.</summary>
    static string[] ReadAddressView(GameDriver driver)
    {
        // Half a second lets the view settle. After that up to 30 frames are tried, and an empty
        // result means that none could be read.
        driver.Tap("アドレス").Seconds(0.5);
        string[] read = [];
        for (var frame = 0; frame < 30 && read.Length == 0; frame++)
            read = ReadQRCodes(driver.Step());
        driver.Back().Seconds(0.5);
        return read;
    }

    /// <summary>
    /// The code is known by its size of 400 by 400 units alone; a second image of that size would
    /// make Single throw.
    /// </summary>
    static Texture? ShownQRCode(GameDriver driver) =>
        driver.World.All<Solvane.Engine.UI.Image>().Single(image => image.Size == new System.Numerics.Vector2(400)).Texture;

    // The plain reader stakes all on the three finder patterns that it likes best, and about one address in a hundred draws a
    // code whose modules look like a fourth to it, so that a sound code goes unread. This reader tries every three.
    static string[] ReadQRCodes(GameDriver driver)
    {
        using var frame = driver.Display.Screenshot(driver.World);
        // The channels are laid out in the order that the RGBA32 format of the reader expects.
        var rgba = frame.ReadPixels().SelectMany(pixel => new[] { pixel.R, pixel.G, pixel.B, pixel.A }).ToArray();
        var source = new RGBLuminanceSource(rgba, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.RGBA32);
        // The reader returns null when it finds nothing, which becomes an empty list. Trying every
        // three patterns can find one code several times, hence Distinct.
        var codes = new QRCodeMultiReader().decodeMultiple(new BinaryBitmap(new HybridBinarizer(source))) ?? [];
        return [.. codes.Select(code => code.Text).Distinct()];
    }
}
