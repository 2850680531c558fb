using Google.Protobuf;

namespace Tessaroth.Game.Session;

/// <summary>A request that waits for its answer, whatever the shape of its result.</summary>
public interface IReqCompleteTask
{
    IMessage Request { get; }
}
