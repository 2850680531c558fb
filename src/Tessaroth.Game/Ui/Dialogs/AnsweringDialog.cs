namespace Tessaroth.Game.Ui;

/// <summary>A dialog that answers exactly once: true for OK, false when it is closed or goes down with its scene.</summary>
public abstract class AnsweringDialog : BaseUI
{
    // Whoever waits resumes after the dialog, or the scene that it was in, has gone.
    readonly TaskCompletionSource<bool> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Callback? callback { get; set; }

    public Task<bool> Answer => answer.Task;

    public void OnOK()
    {
        Give(true);
        Destroy();
    }

    public override void Close()
    {
        Give(false);
        base.Close();
    }

    protected override void OnDestroyed() => Give(false);

    void Give(bool result)
    {
        if (answer.TrySetResult(result))
            callback?.Invoke(result);
    }
}
