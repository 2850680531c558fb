namespace Tessaroth.Engine;

public static class TaskExtensions
{
    /// <summary>Lets work run that nobody awaits. Its failure is logged; being cancelled with its owner is no failure.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
            Report(task);
        else
            task.ContinueWith(Report, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    static void Report(Task task)
    {
        if (task.Exception is { } failure)
            EngineLog.Exception(failure.InnerException ?? failure);
    }
}
