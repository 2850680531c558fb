using Google.Protobuf;

namespace Tessaroth.Server;

/// <summary>Hands each request to its handler and sends the one answer.</summary>
sealed class Router
{
    const int ResultCodeField = 1;

    readonly Dictionary<Type, Action<Session, uint, IMessage>> routes = [];
    readonly Transactions transactions;
    readonly PlayerTable players;

    public Router(Transactions transactions, PlayerTable players, IEnumerable<IHandlers> topics)
    {
        (this.transactions, this.players) = (transactions, players);
        foreach (var topic in topics)
            topic.Register(this);
    }

    public void Dispatch(Session session, uint messageId, IMessage request) =>
        routes[request.GetType()](session, messageId, request);

    /// <summary>Registers a request that changes or reads the sender's own player.</summary>
    /// <param name="refused">Builds the answer to a refused request, where it must carry more than the result code.</param>
    public void ForPlayer<TRequest, TResponse>(Func<Player, TRequest, TResponse> handler, Func<TRequest, TResponse>? refused = null)
        where TResponse : IMessage, new() =>
        ForSession((session, request) => handler(players.Get(session.PlayerId), request), refused);

    /// <summary>Registers a request that needs a login, but not the stored player.</summary>
    public void ForSession<TRequest, TResponse>(
        Func<Session, TRequest, TResponse> handler, Func<TRequest, TResponse>? refused = null)
        where TResponse : IMessage, new() =>
        ForAnyone(
            (session, request) => session.IsLoggedIn ? handler(session, request) : throw new Refusal(Total.NotLogined), refused);

    public void ForAnyone<TRequest, TResponse>(Func<Session, TRequest, TResponse> handler, Func<TRequest, TResponse>? refused = null)
        where TResponse : IMessage, new()
    {
        routes.Add(typeof(TRequest), (session, messageId, message) =>
        {
            var request = (TRequest)message;
            var response = new TResponse();
            transactions.Run(
                typeof(TRequest).Name,
                work: () => response = handler(session, request),
                report: code => session.Peer.Respond(messageId, code == Total.OK ? response : Failure(request, code)));
        });

        TResponse Failure(TRequest request, uint resultCode)
        {
            var response = refused is null ? new TResponse() : refused(request);
            response.Descriptor.Fields[ResultCodeField].Accessor.SetValue(response, resultCode);
            return response;
        }
    }
}
