namespace Tessaroth.Game.App.Platform;

/// <summary>What the local stand-ins for outside services share.</summary>
static class LocalService
{
    /// <summary>Answers on the next frame, as a real service never answers inside the call.</summary>
    public static void AnswerLater(Action answer)
    {
        AfterAFrame().Forget();

        async Task AfterAFrame()
        {
            await Wait.NextFrame();
            answer();
        }
    }
}
