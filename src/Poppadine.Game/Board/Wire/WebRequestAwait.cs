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
public readonly record struct WebOutcome(WebResult Result, string Text);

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
            return new(WebResult.ErrorStatus, failure.Message);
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
