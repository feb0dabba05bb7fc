using Microsoft.Extensions.Logging;
using Solvane.Storage;

namespace Solvane.Network;

/// <summary>What a <see cref="NetworkManager"/> works with, in one piece so that a subclass can simply pass it on.</summary>
public sealed record TransportServices(
    NetworkSettings Settings, HttpClient Http, Serializers Serializers, IPlayerPosition Position, ILogger<NetworkManager> Log);
