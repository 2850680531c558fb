namespace Tessaroth.Game.Lobby;

/// <summary>A reel of random faces that rolls downwards until it is given the opponent's, and comes to rest on that.</summary>
public sealed class matchSpinner : Node
{
    const float spacing = 150;
    const int reelSpeed = 3;
    const float lastSpinDelay = 1;

    readonly float height;
    UserIcon curTM, nextTM;
    float time, prevY;
    User? setUser;
    bool isStopSpinning, isAtRest;

    /// <summary>The faces that have gone by. It stands still while the reel settles.</summary>
    int stopI;

    public matchSpinner(float size)
    {
        height = size;
        this.Sized(size).AddAll(curTM = new UserIcon(size).At(0, 0), nextTM = new UserIcon(size).At(0, Step));
    }

    public event Action? Settled;

    float Step => height + spacing;

    public static int GetRandomAvatar()
    {
        var cards = Array.FindAll(CardManager.cardStuffs, card => card.IsInPlay);
        return cards[Random.Shared.Next(cards.Length)].id;
    }

    public void SetUser(User user) => setUser = user;

    public void SpinTo(float y)
    {
        curTM.Y += prevY - y;
        nextTM.Y += prevY - y;
        prevY = y;

        // A face leaves only after a whole step, so that the one that replaces it is the one on which the reel settles.
        while (!isStopSpinning && curTM.Y <= -Step)
            BringNextFace();
    }

    protected override void OnStarted()
    {
        ShowStranger(curTM);
        ShowStranger(nextTM);
    }

    protected override void OnUpdate()
    {
        if (isAtRest)
            return;
        time += Time.Delta;
        var steps = time * reelSpeed;
        if (isStopSpinning)
        {
            var progress = (steps - stopI) * 0.5f / lastSpinDelay;
            steps = stopI + Math.Min(progress * progress * progress, 1);
            isAtRest = progress >= 1;
        }
        SpinTo(steps * Step);
        if (isAtRest)
            Settled?.Invoke();
    }

    static void ShowStranger(UserIcon face)
    {
        face.SetAvatar(GetRandomAvatar());
        face.SetAvatarFrame(Random.Shared.Next(Frame.items.Length));
    }

    void BringNextFace()
    {
        (curTM, nextTM) = (nextTM, curTM);
        nextTM.Y = curTM.Y + Step;
        stopI++;
        isStopSpinning = setUser != null;
        if (isStopSpinning)
            nextTM.user = setUser;
        else
            ShowStranger(nextTM);
    }
}
