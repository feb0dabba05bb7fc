namespace Solvane.Storage;

/// <summary>Turns a value into bytes and back.</summary>
public interface ISerializer<T>
{
    byte[] Serialize(T? value);

    /// <returns>The value, or null when the bytes hold nil.</returns>
    /// <exception cref="DecodingException">The bytes are not a <typeparamref name="T"/>.</exception>
    T? Deserialize(byte[] bytes);
}
