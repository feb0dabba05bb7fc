/*
 * Checks the two steps from words to address apart from the game: FormKey cuts a derived key to
 * its 64 digits, and GetAddress turns these into an address.
 */
using Quillon.Wallet;
using Keys = Quillon.Wallet.Wallet;

namespace Quillon.Tests.Wallet;

public class WalletKeyTests
{
    const string Digits = "00f1e2d3c4b5a69788796a5b4c3d2e1f00f1e2d3c4b5a69788796a5b4c3d2e1f";

    [Fact]
    public void Words_and_passphrase_give_the_standard_first_account()
    {
        const string words = "test test test test test test test test test test test junk";

        Assert.Equal("0xf39Fd6e51aad88F6F4ce6aB8827279cffFb92266", AddressOf(words, ""));
        Assert.NotEqual(AddressOf(words, ""), AddressOf(words, "passphrase"));
        // Without words each call makes a new random key, so two addresses differ.
        Assert.NotEqual(AddressOf(null, ""), AddressOf(null, ""));

        static string AddressOf(string? words, string passphrase) =>
            Keys.GetAddress(WalletManager.FormKey(Keys.DeriveKey(words, passphrase)));
    }

    /// <summary>
    /// The text needs its 0x. One extra byte in front is dropped if it is 00 and refused if it is
    /// 01, while the zeros within the 64 digits stay.
    /// </summary>
    [Theory]
    [InlineData("0x" + Digits, Digits)]
    [InlineData("0x00" + Digits, Digits)]
    [InlineData("0x01" + Digits, "")]
    [InlineData(Digits, "")]
    [InlineData("0xf1e2", "")]
    public void A_key_text_is_cut_to_its_64_digits(string text, string key) => Assert.Equal(key, WalletManager.FormKey(text));

    /// <summary>
    /// Keys run from 1 to one below the curve's order, so zero and the order itself give no
    /// address.
    /// </summary>
    [Theory]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000001", "0x2W0X2965835K16452z4EeMm0s1M4735553440Wzh")]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000000", "")]
    [InlineData("fffffffffffffffffffffffffffffffebaaedce6af48a03bbfd25e8cd0364141", "")]
    [InlineData("z000000000000000000000000000000000000000000000000000000000000001", "")]
    [InlineData("01", "")]
    public void Only_a_number_on_the_curve_has_an_address(string key, string address) => Assert.Equal(address, Keys.GetAddress(key));
}
