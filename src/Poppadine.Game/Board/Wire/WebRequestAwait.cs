using System.Net;
using System.Runtime.CompilerServices;

namespace Poppadine.Game.Board.Wire;

public enum WebResult
{
    Success,
    NoConnection,
    ErrorStatus,
    UnprocessableReply,
}

/// <param name="Text">The reply, or what went wrong.</param>
/// <param name="Status">The status of a reply that refused.</param>
public readonly record struct WebOutcome(WebResult Result, string Text, HttpStatusCode? Status = null);

/// <summary>Awaits a sent request, and gives its failure as an outcome like any other.</summary>
public readonly struct WebRequestAwait(Task<string> sent)
{
    public TaskAwaiter<WebOutcome> GetAwaiter() => OutcomeOf(sent).GetAwaiter();

    private static async Task<WebOutcome> OutcomeOf(Task<string> request)
    {
        try
        {
            return new(WebResult.Success, await request);
        }
        catch (HttpRequestException failure) when (failure.StatusCode is not null)
        {
            return new(WebResult.ErrorStatus, failure.Message, failure.StatusCode);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return new(WebResult.NoConnection, failure.Message);
        }
        catch (InvalidOperationException unknownCharacterSet)
        {
            return new(WebResult.UnprocessableReply, unknownCharacterSet.Message);
        }
    }
}
