using System.Diagnostics;
using System.Net;

namespace Poppadine.Benchmarks.Board;

internal static class ServerBenchmark
{
    private const int Clients = 4;
    private const int Rounds = 15;
    private const int WarmUpRounds = 5;
    private static readonly TimeSpan Burst = TimeSpan.FromMilliseconds(200);

    public static IEnumerable<Figure> Measure()
    {
        using var small = new FilledBoard(1_000);
        using var large = new FilledBoard(1_000_000);

        // The three take turns, so that a busy moment of the machine costs them all alike.
        // The board has no address to spare for an empty endpoint; an unknown one is answered without any work.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (
                Thousand: RequestsPerSecond(small, "LoadNewPosts.php", HttpStatusCode.OK),
                Million: RequestsPerSecond(large, "LoadNewPosts.php", HttpStatusCode.OK),
                Empty: RequestsPerSecond(large, "Nothing", HttpStatusCode.NotFound)))
            .ToArray()[WarmUpRounds..];
        var thousand = Statistics.Median(rounds.Select(round => round.Thousand));
        var million = Statistics.Median(rounds.Select(round => round.Million));
        var empty = Statistics.Median(rounds.Select(round => round.Empty));
        var week = Statistics.Median(Enumerable.Range(0, Rounds).Select(_ => MillisecondsForTheWeek(large)));

        return
        [
            Share($"{thousand:N0}/s with a thousand", million / thousand, "at least 80%", 0.8),
            Share($"{empty:N0}/s for an empty endpoint", million / empty, "at least a third", 1.0 / 3),
            new("Board: the week's list, a million posts", $"{week:F1} ms", $"{FilledBoard.PostsThisWeek:N0} this week", "within 50 ms", week <= 50),
        ];

        Figure Share(string yardstick, double share, string goal, double least) =>
            new("Board: reading one of a million posts", $"{million:N0}/s ({share * 100:F0}%)", yardstick, goal, share >= least);
    }

    private static double RequestsPerSecond(FilledBoard board, string script, HttpStatusCode expected)
    {
        var watch = Stopwatch.StartNew();
        var answered = Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Task.Run(AskForRandomRows))).Result.Sum();
        return answered / watch.Elapsed.TotalSeconds;

        async Task<int> AskForRandomRows()
        {
            var count = 0;
            for (; watch.Elapsed < Burst; count++)
            {
                using var form = new FormUrlEncodedContent([new("postRowCount", $"{Random.Shared.Next(board.Posts)}")]);
                using var reply = await board.Http.PostAsync(script, form);
                if (reply.StatusCode != expected)
                {
                    throw new InvalidOperationException($"{script} answered {reply.StatusCode}.");
                }
            }

            return count;
        }
    }

    private static double MillisecondsForTheWeek(FilledBoard board)
    {
        var watch = Stopwatch.StartNew();
        var list = board.Http.GetStringAsync("GetMostLikedPostsOfTheWeek.php").Result;
        return list.Length > 0 ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException("The week's list is empty.");
    }
}
