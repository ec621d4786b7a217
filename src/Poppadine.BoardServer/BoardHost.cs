using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Poppadine.BoardServer.Hosting;
using Poppadine.BoardServer.Protocol;
using Poppadine.BoardServer.Storage;

namespace Poppadine.BoardServer;

/// <summary>
/// A running board. Kestrel is used without the generic host, so that the process around it keeps its signals, its console
/// and its settings to itself.
/// </summary>
public sealed class BoardHost : IAsyncDisposable
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    private static readonly TimeSpan GraceForOpenRequests = TimeSpan.FromSeconds(1);

    private readonly KestrelServer server;
    private readonly Database database;

    private BoardHost(string urls, string databasePath, bool checkEveryPage, bool waitsForRoom)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        ListenAddresses.Parse(urls).ForEach(options.Listen);
        database = Database.Open(databasePath, checkEveryPage, waitsForRoom);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
    }

    /// <summary>Scheme, host and port of the first address listened on, without a closing slash.</summary>
    public string BaseAddress => server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();

    /// <summary>Returns at once: all the work of starting is done on the thread pool.</summary>
    /// <param name="urls">Addresses separated by semicolons; port 0 takes a free one.</param>
    /// <param name="logError">
    /// Called from any thread, with one line for each request that the server failed to serve, and one when it starts without room for its
    /// database.
    /// </param>
    /// <param name="checkEveryPage">Reads the whole database first, so that damage anywhere in it shows now. For small boards.</param>
    /// <param name="waitsForRoom">
    /// Starts even when the disk is too full to make a new database in, and answers as an empty board on a full disk until there is room.
    /// </param>
    /// <exception cref="BoardStartException">An address or the database cannot be used.</exception>
    public static Task<BoardHost> StartAsync(
        string urls, string databasePath, TimeProvider clock, Action<string> logError, bool checkEveryPage = false, bool waitsForRoom = false)
        => Task.Run(async () =>
    {
        var host = new BoardHost(urls, databasePath, checkEveryPage, waitsForRoom);
        if (!host.database.IsMade)
        {
            logError($"The disk is too full to make the database {databasePath}: the board takes nothing new until there is room.");
        }

        var scripts = new Scripts(new Players(host.database), new Posts(host.database, clock), new Likes(host.database));
        try
        {
            await host.server.StartAsync(new BoardApplication(scripts, logError), CancellationToken.None);
            return host;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await host.DisposeAsync();
            throw new BoardStartException($"Cannot listen on {urls}: {error.GetBaseException().Message}", error);
        }
    });

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(GraceForOpenRequests);
        await Task.Run(() => server.StopAsync(grace.Token)).ConfigureAwait(false);
        server.Dispose();
        database.Dispose();
    }
}
