namespace Mosslight.Engine.Paths;

/// <summary>
/// Answers path requests in order, never in the frame that made them, and spreads a rush of them over several frames.
/// Requests that are still waiting when its owner stops ticking it are never answered.
/// </summary>
public sealed class Pathfinder
{
    private const int MaxAnswersPerFrame = 100;
    private const int MaxSearchesPerFrame = 2;

    private readonly Queue<Request> _requests = [];
    private TileMapData? _data;
    private PathGraph? _graph;

    /// <summary>Brings the graph up to date with the source and the links' switches.</summary>
    public void Scan(ITileMapSource source, IEnumerable<NodeLink> links)
    {
        var data = source.GetData();
        if (data != _data)
            (_data, _graph) = (data, data is null ? null : new PathGraph(data));
        _graph?.Connect(links);
    }

    /// <param name="answer">Gets null when there is no graph to walk on.</param>
    public void RequestPath(Vector3 start, Vector3 target, Action<WalkPath?> answer) =>
        _requests.Enqueue(new Request(start, target, answer, Time.FrameCount));

    public void Tick()
    {
        var searchLimit = SearchCount + MaxSearchesPerFrame;
        for (var answered = 0; answered < MaxAnswersPerFrame && SearchCount < searchLimit; answered++)
        {
            if (!_requests.TryPeek(out var request) || request.Frame == Time.FrameCount)
                return;
            _requests.Dequeue();
            request.Answer(_graph?.FindPath(request.Start, request.Target));
        }
    }

    private int SearchCount => _graph?.SearchCount ?? 0;

    private readonly record struct Request(Vector3 Start, Vector3 Target, Action<WalkPath?> Answer, int Frame);
}
