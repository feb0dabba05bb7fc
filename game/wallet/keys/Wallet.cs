using NBitcoin;
using Nethereum.Util;
using Key = NBitcoin.Key;

namespace Quillon.Wallet;

/// <summary>Ethereum keys and addresses. A private key is written as 64 hexadecimal digits.</summary>
static class Wallet
{
    public const int KeyLength = 64;

    const string AccountPath = "m/44'/60'/0'/0/0";
    const int AddressBytes = 20;

    /// <summary>The first account's key, with "0x" before it. Without words it comes from a new mnemonic, which is discarded.</summary>
    public static string DeriveKey(string? words, string passphrase)
    {
        var mnemonic = string.IsNullOrEmpty(words) ? new(Wordlist.English, WordCount.Twelve) : new Mnemonic(words, Wordlist.English);
        if (!mnemonic.IsValidChecksum)
            throw new FormatException("The recovery words are no valid mnemonic.");

        using var key = mnemonic.DeriveExtKey(passphrase).Derive(KeyPath.Parse(AccountPath)).PrivateKey;
        return "0x" + Convert.ToHexStringLower(key.ToBytes());
    }

    public static bool IsKey(string text) => text.Length == KeyLength && GetAddress(text) != "";

    /// <summary>The address in its mixed-case checksum form; empty for a text that is no key.</summary>
    public static string GetAddress(string privateKey)
    {
        try
        {
            using var key = new Key(Convert.FromHexString(privateKey), fCompressedIn: false);

            // The first byte of a public key only tells its form.
            var hash = Sha3Keccack.Current.CalculateHash(key.PubKey.ToBytes()[1..]);
            return AddressUtil.Current.ConvertToChecksumAddress("0x" + Convert.ToHexStringLower(hash[^AddressBytes..]));
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            return "";
        }
    }
}
