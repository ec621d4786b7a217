/*
 * Compares how fast the server reads a random post from a thousand and from a million, and how
 * fast it answers an unknown address. Each of 35 rounds gives three rates, each from a burst of
 * 200 ms by four clients at once. The first five rounds are dropped as warm-up, and the figures
 * are medians over the rest. The week's list is timed afterwards, one request at a time, on the
 * large board only.
 */
using System.Diagnostics;
using System.Net;

namespace Poppadine.Benchmarks.Board;

internal static class ServerBenchmark
{
    private const int Clients = 4;
    private const int Rounds = 30;
    private const int WarmUpRounds = 5;
    private static readonly TimeSpan Burst = TimeSpan.FromMilliseconds(200);

    public static IEnumerable<Figure> Measure()
    {
        using var small = new FilledBoard(1_000);
        using var large = new FilledBoard(1_000_000);

        // The three take turns, in an order that changes from round to round, and each round is a comparison of its own:
        // a busy moment of the machine then costs all three alike, and a slow stretch of it does not tilt the shares.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(round =>
            {
                // The board has no address to spare for an empty endpoint; an unknown one is answered without any work.
                Func<double>[] turns =
                [
                    () => RequestsPerSecond(small, "LoadNewPosts.php", HttpStatusCode.OK),
                    () => RequestsPerSecond(large, "LoadNewPosts.php", HttpStatusCode.OK),
                    () => RequestsPerSecond(large, "Nothing", HttpStatusCode.NotFound),
                ];
                var rates = new double[turns.Length];
                // Round 0 takes the turns as 0, 1, 2, round 1 as 1, 2, 0 and round 2 as 2, 0, 1.
                // Each rate is stored under its turn's own index, so the order never mixes them
                // up.
                foreach (var turn in Enumerable.Range(0, turns.Length).Select(i => (i + round) % turns.Length))
                {
                    rates[turn] = turns[turn]();
                }

                return (Thousand: rates[0], Million: rates[1], Empty: rates[2]);
            })
            .ToArray()[WarmUpRounds..];
        var thousand = Statistics.Median(rounds.Select(round => round.Thousand));
        var million = Statistics.Median(rounds.Select(round => round.Million));
        var empty = Statistics.Median(rounds.Select(round => round.Empty));
        // The share is taken within each round before the median, so it can differ from the
        // quotient of the two medians shown beside it.
        var ofThousand = Statistics.Median(rounds.Select(round => round.Million / round.Thousand));
        var ofEmpty = Statistics.Median(rounds.Select(round => round.Million / round.Empty));
        var week = Statistics.Median(Enumerable.Range(0, Rounds).Select(_ => MillisecondsForTheWeek(large)));

        return
        [
            Share($"{thousand:N0}/s with a thousand", ofThousand, "at least 80%", 0.8),
            Share($"{empty:N0}/s for an empty endpoint", ofEmpty, "at least a third", 1.0 / 3),
            new("Board: the week's list, a million posts", $"{week:F1} ms", $"{FilledBoard.PostsThisWeek:N0} this week", "within 50 ms", week <= 50),
        ];

        Figure Share(string yardstick, double share, string goal, double least) =>
            new("Board: reading one of a million posts", $"{million:N0}/s ({share * 100:F0}% round by round)", yardstick, goal, share >= least);
    }

    private static double RequestsPerSecond(FilledBoard board, string script, HttpStatusCode expected)
    {
        // All clients share this watch. None starts a request once the burst is over, but those
        // under way are finished and counted, so the rate divides by the time really elapsed, not
        // by 200 ms.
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
                // An unexpected status ends the whole area with an exception, since a quick error
                // reply would otherwise count as a fast read.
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
        // The time is read once the whole body has arrived, and an empty list throws rather than
        // pass as a quick one.
        return list.Length > 0 ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException("The week's list is empty.");
    }
}
