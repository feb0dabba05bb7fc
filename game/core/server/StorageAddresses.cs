/*
 * Holds a storage and a map address for each server type and hands them out as a pair, to which
 * callers append relative paths directly.
 */
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Where each kind of server keeps its static files and its map tiles. Every address ends in "/".</summary>
public sealed class StorageAddresses
{
    public string devAppStoragePath { get; set; } = "";
    public string stagingAppStoragePath { get; set; } = "";
    public string releaseAppStoragePath { get; set; } = "";
    public string demoAppStoragePath { get; set; } = "";
    public string devAppMapPath { get; set; } = "";
    public string stagingAppMapPath { get; set; } = "";
    public string releaseAppMapPath { get; set; } = "";
    public string demoAppMapPath { get; set; } = "";

    /// <summary>
    /// Both halves come from the same server type. Any type not named here gets the demo pair, and
    /// an address that was never set comes back empty.
    /// </summary>
    public (string Storage, string Map) Of(ServerType server) => server switch
    {
        ServerType.Develop => (devAppStoragePath, devAppMapPath),
        ServerType.Staging => (stagingAppStoragePath, stagingAppMapPath),
        ServerType.Release => (releaseAppStoragePath, releaseAppMapPath),
        _ => (demoAppStoragePath, demoAppMapPath),
    };
}
