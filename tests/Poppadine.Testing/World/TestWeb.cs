namespace Poppadine.Testing;

/// <summary>Real HTTP that takes none of the game's time, with ways to hold a reply back, fail it or forge it.</summary>
public sealed class TestWeb : Web
{
    private const int MostRequestsKept = 200;

    private readonly List<Action> held = [];

    /// <summary>Oldest first, each as its script and form: "LikePost.php postID=1 playerID=2".</summary>
    public List<string> Requests { get; } = [];

    public Func<string, bool> Fails { get; set; } = _ => false;

    /// <summary>A status that such a request is refused with, as by a server that cannot take it, or null.</summary>
    public Func<string, System.Net.HttpStatusCode?> Refuses { get; set; } = _ => null;

    /// <summary>The server takes such a request at once, but its reply waits for <see cref="DeliverHeld"/>.</summary>
    public Func<string, bool> Holds { get; set; } = _ => false;

    /// <summary>A reply to give in place of the server's, or null.</summary>
    public Func<string, string?> Forges { get; set; } = _ => null;

    public override Task<string> Send(Uri address, IReadOnlyList<(string Name, string Value)>? form)
    {
        var request = Path.GetFileName(address.AbsolutePath) + string.Concat(form?.Select(field => $" {field.Name}={field.Value}") ?? []);
        Requests.Add(request);
        Requests.RemoveRange(0, Math.Max(0, Requests.Count - MostRequestsKept));
        var reply = Fails(request) ? Task.FromException<string>(new HttpRequestException("The line is down."))
            : Refuses(request) is { } status ? Task.FromException<string>(new HttpRequestException($"{(int)status} {status}: refused.", null, status))
            : Forges(request) is { } forged ? Task.FromResult(forged)
            : base.Send(address, form);
        Task.WaitAny(reply);
        if (!Holds(request))
        {
            return reply;
        }

        var late = new TaskCompletionSource<string>();
        held.Add(() => late.SetFromTask(reply));
        return late.Task;
    }

    /// <summary>Lets the held replies arrive, and holds no more.</summary>
    public void DeliverHeld()
    {
        Holds = _ => false;
        held.ForEach(deliver => deliver());
        held.Clear();
    }
}
