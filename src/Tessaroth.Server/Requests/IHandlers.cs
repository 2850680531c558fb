namespace Tessaroth.Server;

/// <summary>The request handlers of one topic.</summary>
interface IHandlers
{
    void Register(Router router);
}
