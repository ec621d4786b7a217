/*
 * Answers the requests that Kestrel hands over. ProcessRequestAsync gets a status and a text from
 * AnswerAsync and writes them as plain text. AnswerAsync finds the script, checks the method,
 * reads the form and runs the script, and turns exceptions from the last two steps into answers.
 */
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Poppadine.BoardServer.Protocol;
using SQLitePCL;

namespace Poppadine.BoardServer.Hosting;

/// <summary>Takes each request to its script, and turns whatever goes wrong on the way into a status and a one-line reason.</summary>
internal sealed class BoardApplication(Scripts scripts, Action<string> logError) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        // The whole answer is ready before the first byte is sent, so a failing script can still
        // change the status.
        var (status, text) = await AnswerAsync(context.Request);
        var body = Encoding.UTF8.GetBytes(text);
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        context.Response.Headers.XContentTypeOptions = "nosniff";
        // The length is in bytes, not characters: "é" counts as 2.
        context.Response.ContentLength = body.Length;
        await context.Response.BodyWriter.WriteAsync(body);
    }

    private async ValueTask<(int Status, string Text)> AnswerAsync(HttpRequest request)
    {
        // The address is checked before the method, so an unknown one gets 404 whatever the
        // method.
        if (scripts.Find(request.Path.Value) is not { } script)
        {
            return (StatusCodes.Status404NotFound, "No such address.");
        }

        if (request.Method != script.Method)
        {
            // Set here because the returned pair has room only for a status and a text.
            request.HttpContext.Response.Headers.Allow = script.Method;
            return (StatusCodes.Status405MethodNotAllowed, $"This address takes {script.Method}.");
        }

        try
        {
            // The body is read inside the try, since both the reading and the script's look at
            // each field can throw a Refusal.
            return (StatusCodes.Status200OK, await script.Answer(await Form.ReadAsync(request)));
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, refusal.Message);
        }
        catch (Exception error)
        {
            // Only failures on the server's side come this far; a Refusal is answered above
            // without a line in the log.
            logError($"The board could not answer {request.Path}: {error.Message.ReplaceLineEndings(" ")}");

            // A full disk is said as such, so that a player is not told to wait for a board that answers.
            return error is SqliteException { SqliteErrorCode: raw.SQLITE_FULL }
                ? (StatusCodes.Status507InsufficientStorage, "The board's disk is full.")
                : (StatusCodes.Status503ServiceUnavailable, "The board cannot use its database just now.");
        }
    }
}
