namespace Tessaroth.Engine;

/// <summary>Computes on another thread. The headless host holds its clock meanwhile, so a slow machine plays the same game.</summary>
public static class Worker
{
    public static Task<T> Run<T>(Func<T> compute)
    {
        var workers = Stage.Current.Workers;
        workers.RemoveAll(worker => worker.IsCompleted);
        var task = Task.Run(compute);
        workers.Add(task);
        return task;
    }
}
