using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Poppadine.BoardServer.Storage;

/// <summary>The board's file: any number of readers side by side, and one writer at a time that none of them waits for.</summary>
internal sealed class Database : IDisposable
{
    private readonly ConcurrentStack<Connection> idleReaders = new();
    private readonly SemaphoreSlim turnToWrite = new(1);
    private readonly string path;
    private readonly bool checkEveryPage;
    private Connection writer;
    private volatile bool isMade;

    private Database(string path, bool checkEveryPage) => (this.path, this.checkEveryPage, writer) = (path, checkEveryPage, new(path));

    /// <summary>False while a full disk keeps a new file from being made.</summary>
    public bool IsMade => isMade;

    /// <param name="waitsForRoom">
    /// A disk too full to make a new file in is not a failure: each use tries again and, until one finds room, the board answers as an
    /// empty one on a full disk would.
    /// </param>
    public static Database Open(string path, bool checkEveryPage = false, bool waitsForRoom = false)
    {
        Database? database = null;
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            database = new Database(file.FullName, checkEveryPage);
            database.Make();
            return database;
        }
        catch (SqliteException full) when (waitsForRoom && full.SqliteErrorCode == raw.SQLITE_FULL && database!.HoldsNothing())
        {
            return database!;
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            database?.Dispose();
            var isDamaged = error is InvalidDataException or SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB };
            throw new BoardStartException($"Cannot use the database {path}: {error.Message}", error) { Damage = isDamaged ? error.Message : null };
        }
    }

    public T Read<T>(Func<Connection, T> query)
    {
        try
        {
            MakeOnceThereIsRoom();
        }
        catch (SqliteException full) when (full.SqliteErrorCode == raw.SQLITE_FULL)
        {
            // Nothing has been kept yet, so an empty board gives the answer.
            using var empty = new Connection(":memory:");
            Schema.CreateOrCheck(empty);
            return query(empty);
        }

        var reader = idleReaders.TryPop(out var idle) ? idle : new Connection(path);
        try
        {
            return query(reader);
        }
        finally
        {
            idleReaders.Push(reader);
        }
    }

    /// <summary>Stores all of the change or, if it throws, none of it.</summary>
    public async Task<T> WriteAsync<T>(Func<Connection, T> change)
    {
        MakeOnceThereIsRoom();
        await turnToWrite.WaitAsync();
        try
        {
            return writer.InTransaction(change);
        }
        finally
        {
            turnToWrite.Release();
        }
    }

    public void Dispose()
    {
        while (idleReaders.TryPop(out var reader))
        {
            reader.Dispose();
        }

        turnToWrite.Wait();
        writer.Dispose();
        turnToWrite.Release();
    }

    private bool HoldsNothing() => writer.Number("SELECT count(*) FROM sqlite_schema") == 0;

    private void Make()
    {
        Schema.CreateOrCheck(writer);
        if (checkEveryPage && writer.Number("SELECT count(*) FROM pragma_quick_check WHERE quick_check <> 'ok'") > 0)
        {
            throw new InvalidDataException("some of its pages are damaged.");
        }

        // FULL flushes each commit to the disk before it is answered.
        writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        isMade = true;
    }

    private void MakeOnceThereIsRoom()
    {
        if (isMade)
        {
            return;
        }

        turnToWrite.Wait();
        try
        {
            if (!isMade)
            {
                // Anew, so that the file made is the one at the path now, also when the empty one was taken away to make room.
                writer.Dispose();
                writer = new(path);
                Make();
            }
        }
        finally
        {
            turnToWrite.Release();
        }
    }
}
