using System.Diagnostics.CodeAnalysis;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>Ends a call with a status code and discards whatever it had changed.</summary>
sealed class Refusal(int code = ApiStatusCode.ILLEGAL_ARGS, string? text = null) : Exception
{
    public StatusObject Status { get; } = new() { Code = code, Mes = text };

    public static void Unless([DoesNotReturnIf(false)] bool condition, int code = ApiStatusCode.ILLEGAL_ARGS)
    {
        if (!condition)
            throw new Refusal(code);
    }
}
