namespace Tessaroth.Journeys;

/// <summary>A class of journeys, each played in an empty world of its own that ends with it.</summary>
/// <param name="aiMatchDelay">The seconds that a player waits for another before the server offers an AI.</param>
public abstract class Journey(int aiMatchDelay = 0) : IDisposable
{
    protected World world { get; } = new(aiMatchDelay);

    public virtual void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }
}
