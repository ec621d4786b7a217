using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Poppadine.BoardServer.Storage;

/// <summary>The board's file: any number of readers side by side, and one writer at a time that none of them waits for.</summary>
internal sealed class Database(string path) : IDisposable
{
    private readonly ConcurrentStack<Connection> idleReaders = new();
    private readonly SemaphoreSlim turnToWrite = new(1);
    private readonly Connection writer = new(path);

    public static Database Open(string path, bool checkEveryPage = false)
    {
        Database? database = null;
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            database = new Database(file.FullName);
            Schema.CreateOrCheck(database.writer);
            if (checkEveryPage && database.writer.Number("SELECT count(*) FROM pragma_quick_check WHERE quick_check <> 'ok'") > 0)
            {
                throw new InvalidDataException("some of its pages are damaged.");
            }

            // FULL flushes each commit to the disk before it is answered.
            database.writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            return database;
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
}
