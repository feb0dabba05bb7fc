using Microsoft.Extensions.Logging;

namespace Quillon;

/// <summary>The wallet's key and recovery words in protected storage, and their way out of the save files of earlier versions.</summary>
sealed class WalletSecrets(IProtectedStorage secrets, ILogger log)
{
    public const string KeyItem = "wallet-key";
    public const string WordsItem = "wallet-words";

    // A secret that could not be moved yet is still the player's: answering "none" would have a new wallet made over it.
    public string? Read(string item, string? notYetMoved) => secrets.Read(item) is { Length: > 0 } stored ? stored : notYetMoved;

    /// <summary>Whether it changed anything. Throws when protected storage does not take the secret.</summary>
    public bool Write(string item, string secret)
    {
        if (IsStored(item, secret))
            return false;
        secrets.Write(item, secret);
        return true;
    }

    /// <summary>
    /// Stores a secret that an earlier version kept in the file. True when protected storage now holds that very text, so
    /// that the file may forget it.
    /// </summary>
    public bool TakeFromFile(string item, string? inFile)
    {
        if (string.IsNullOrEmpty(inFile))
            return false;
        try
        {
            if (string.IsNullOrEmpty(secrets.Read(item)))
                secrets.Write(item, inFile);
            return secrets.Read(item) == inFile;
        }
        catch (ProtectedStorageException e)
        {
            log.LogWarning("The {Item} could not be moved out of the save file: {Reason}", item, e.Message);
            return false;
        }
    }

    // An unreadable item must not stand in the way of restoring a backup over it.
    bool IsStored(string item, string secret)
    {
        try
        {
            return secrets.Read(item) == secret;
        }
        catch (ProtectedStorageException)
        {
            return false;
        }
    }
}
