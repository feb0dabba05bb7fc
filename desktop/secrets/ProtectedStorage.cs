using System.Security.Cryptography;
using System.Text;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>
/// Keeps each secret in the system's key store, or encrypted in a file where there is none. Either way the item's file says
/// where the secret is, and replacing that file is the one step that replaces the secret.
/// </summary>
sealed class ProtectedStorage(string folder, IKeyStore? keyStore, FileSystem files) : IProtectedStorage
{
    const byte InKeyStore = (byte)'K';
    const byte InFile = (byte)'F';
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;

    public string? Read(string name)
    {
        try
        {
            return Encoding.UTF8.GetString(Open(files.Read(PathOf(name))));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException && !files.Exists(PathOf(name)))
        {
            return null;
        }
        catch (Exception e)
        {
            throw new ProtectedStorageException($"The stored {name} cannot be read: {e.Message}", e);
        }
    }

    public void Write(string name, string secret)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(secret);
            files.WriteAtomically(PathOf(name), PutInKeyStore(name, bytes) ?? Encrypt(bytes));
        }
        catch (Exception e)
        {
            throw new ProtectedStorageException($"The {name} cannot be stored: {e.Message}", e);
        }

        if (Read(name) != secret)
            throw new ProtectedStorageException($"The {name} did not read back as it was written.");
    }

    string PathOf(string name) => Path.Join(folder, name);

    byte[] Open(byte[] item) => item switch
    {
        [InKeyStore, .. var entry] => keyStore?.Read(Encoding.UTF8.GetString(entry)) is { Length: > 0 } secret
            ? secret
            : throw new InvalidDataException("The system's key store is locked, absent or has lost it."),
        [InFile, .. var box] => Decrypt(box),
        _ => throw new InvalidDataException("Its file is damaged."),
    };

    // Every write takes a new entry, so it can harm neither the secret it replaces nor that of another data folder.
    byte[]? PutInKeyStore(string name, byte[] secret)
    {
        if (keyStore == null)
            return null;

        // The key store's library makes the folder for its own files when it is missing, open to all as the system makes
        // folders; made first, it is the owner's alone. One that is there was closed at the start, unless it lies past a link.
        files.CreateFolder(folder);
        var entry = $"{name}-{Guid.NewGuid():N}";
        try
        {
            keyStore.Write(entry, secret);
            return keyStore.Read(entry).SequenceEqual(secret) ? [InKeyStore, .. Encoding.UTF8.GetBytes(entry)] : null;
        }
        catch (Exception)
        {
            // A missing library, a missing daemon and a refusal all mean the same: there is no key store to use.
            return null;
        }
    }

    // The key lies beside the items. That keeps a secret out of a search or a single copied file, not from the folder's owner.
    byte[] Encrypt(byte[] secret)
    {
        if (!files.Exists(PathOf("key")))
            files.WriteAtomically(PathOf("key"), RandomNumberGenerator.GetBytes(KeySize));

        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var cipherText = new byte[secret.Length];
        using var cipher = OpenCipher();
        cipher.Encrypt(nonce, secret, cipherText, tag);
        return [InFile, .. nonce, .. tag, .. cipherText];
    }

    byte[] Decrypt(ReadOnlySpan<byte> box)
    {
        var cipherText = box[(NonceSize + TagSize)..];
        var secret = new byte[cipherText.Length];
        using var cipher = OpenCipher();
        cipher.Decrypt(box[..NonceSize], cipherText, box.Slice(NonceSize, TagSize), secret);
        return secret;
    }

    AesGcm OpenCipher() => new(files.Read(PathOf("key")), TagSize);
}
