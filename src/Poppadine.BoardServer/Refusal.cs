using Microsoft.AspNetCore.Http;

namespace Poppadine.BoardServer;

/// <summary>Ends a request that is the sender's fault. The reason never repeats what was sent.</summary>
internal sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status => status;

    public static Refusal Unknown(string what) => new($"No such {what}.", StatusCodes.Status404NotFound);
}
