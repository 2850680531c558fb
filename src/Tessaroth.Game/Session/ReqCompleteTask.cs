using Google.Protobuf;

namespace Tessaroth.Game.Session;

/// <summary>A waiting request that completes with a <typeparamref name="T"/>.</summary>
public sealed class ReqCompleteTask<T>(IMessage request) : IReqCompleteTask
{
    // The waiting flow resumes inside the completion, so it has changed the model before the next push is handled.
    public readonly TaskCompletionSource<T> taskCS = new();

    public IMessage Request => request;
}
