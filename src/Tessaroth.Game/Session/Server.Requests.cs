using Google.Protobuf;

namespace Tessaroth.Game.Session;

// A request waits in its route's queue until the handler of its answer ends it. There is no time-out: when no answer
// will come, the same handler runs with a null response.
public sealed partial class Server
{
    readonly Dictionary<uint, Queue<IReqCompleteTask>> reqCompleteTasks_ = [];

    public Task<T> BeginRequest<T>(IMessage req, Connector connector)
    {
        // Queued first, because a send that fails runs the handler at once.
        var waiting = new ReqCompleteTask<T>(req);
        QueueOf(req).Enqueue(waiting);
        connector.Send(new MessagePacket(req));
        return waiting.taskCS.Task;
    }

    /// <summary>Completes the oldest waiting request of this kind; false when there is none.</summary>
    public bool EndRequest<T>(IMessage req, T result)
    {
        if (!QueueOf(req).TryDequeue(out var waiting))
            return false;

        ((ReqCompleteTask<T>)waiting).taskCS.TrySetResult(result);
        return true;
    }

    Task<T> Request<T>(IMessage req) => BeginRequest<T>(req, GetLobbySvrConnector());

    Task<uint?> Request(IMessage req) => Request<uint?>(req);

    /// <summary>Ends a request with a <see cref="CSResult{T}"/> whose payload is read only from a successful answer.</summary>
    void EndRequest<T>(IMessage req, uint? code, Func<T?> readPayload) where T : class =>
        EndRequest(req, new CSResult<T> { resultCode = code, resultClass = code == Total.OK ? readPayload() : null });

    /// <summary>Ends what the connector no longer knows of: requests whose answer came, but whose handler threw.</summary>
    void AbandonWaitingRequests()
    {
        foreach (var waiting in reqCompleteTasks_.Values.SelectMany(queue => queue).ToList())
            Process(RouteOf(waiting.Request), waiting.Request, null);
    }

    Queue<IReqCompleteTask> QueueOf(IMessage req)
    {
        var route = RouteOf(req);
        if (!reqCompleteTasks_.TryGetValue(route, out var queue))
            reqCompleteTasks_[route] = queue = [];
        return queue;
    }

    static uint RouteOf(IMessage req) => RouteCode.Parsers.GetRouteCodeFromName(req.Descriptor.FullName);
}
