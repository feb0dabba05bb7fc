using System.Globalization;
using Quillon.Network;

namespace Quillon.Cats;

/// <summary>The pictures of the collection's kinds, by master id.</summary>
public sealed class CollectionThumbnails(QLServer server) : SharedPictures(server)
{
    /// <summary>At least three digits: 7 is 007, 1234 stays 1234.</summary>
    public static string ThumbnailFile(int masterID) =>
        string.Create(CultureInfo.InvariantCulture, $"collections/vm_collection_{masterID:000}.png");

    protected override string FileName(int key) => ThumbnailFile(key);
}
