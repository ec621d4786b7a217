/*
 * Holds the server's two settings, with defaults for those not given. Parse turns the arguments
 * into pairs of option and value, and a BoardStartException carries any complaint.
 */
namespace Poppadine.BoardServer.Hosting;

internal sealed record CommandLine(string Urls = "http://127.0.0.1:5080", string DatabasePath = "board.db")
{
    public const string Usage = "Usage: Poppadine.BoardServer [--urls http://127.0.0.1:5080] [--database board.db]";

    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine();
        // "--urls=x" and "--urls x" both become the pair "--urls", "x". A last option without a
        // value makes a chunk of one, which ValueOf refuses. The later of two equal options wins.
        foreach (var pair in arguments.SelectMany(SplitAtEquals).Chunk(2))
        {
            options = pair[0] switch
            {
                "--urls" => options with { Urls = ValueOf(pair) },
                "--database" => options with { DatabasePath = ValueOf(pair) },
                _ => throw new BoardStartException($"Unknown option {pair[0]}. {Usage}"),
            };
        }

        return options;
    }

    /// <summary>
    /// Only options are split, and only at the first equals sign, so a path such as "a=b.db" stays
    /// whole.
    /// </summary>
    private static string[] SplitAtEquals(string argument) => IsOption(argument) ? argument.Split('=', 2) : [argument];

    private static string ValueOf(string[] pair) =>
        pair is [_, { Length: > 0 } value] && !IsOption(value) ? value : throw new BoardStartException($"{pair[0]} needs a value. {Usage}");

    private static bool IsOption(string argument) => argument.StartsWith("--", StringComparison.Ordinal);
}
