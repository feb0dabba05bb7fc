using System.Collections.Concurrent;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>Answers with the status that a request's debug block asks for.</summary>
sealed class ForcedStatuses
{
    readonly ConcurrentDictionary<(string? Installation, string Path), int> honoured = new();

    /// <summary>The game resends a refused request unchanged, so the same wish on the next request is passed over.</summary>
    public void Honour(RequestParamBase request)
    {
        var caller = (request.AccessToken, request.apiURL);
        honoured.TryRemove(caller, out var lastCode);
        if (request.Debug?.RequestStatus is { Code: not ApiStatusCode.OK } wish && wish.Code != lastCode)
        {
            honoured[caller] = wish.Code;
            throw new Refusal(wish.Code, wish.Mes);
        }
    }
}
