namespace Tessaroth.Game.Battle;

/// <summary>A slot machine's reel whose children are its faces. It spins, slows, and stops on <see cref="selectIndex"/>.</summary>
public sealed class uReel : Node
{
    float time;

    public uReel(params ReadOnlySpan<Node> faces) : base(faces) => ClipsChildren = true;

    public float spacing { get; init; } = 150;

    /// <summary>The full turns before it stops.</summary>
    public int reelSpeed { get; init; } = 3;

    public float duration { get; init; } = 3;
    public int selectIndex { get; set; }

    float Pitch => Height + spacing;

    /// <summary>Shows the reel as it is after rolling down this far.</summary>
    public void SpinTo(float nextY)
    {
        var passed = (int)(nextY / Pitch);
        for (var i = 0; i < Children.Count; i++)
        {
            var ahead = (i - passed % Children.Count + Children.Count) % Children.Count;
            Children[i].Active = ahead <= 1;
            Children[i].Y = (passed + ahead) * Pitch - nextY;
        }
    }

    protected override void OnStarted() => SpinTo(0);

    protected override void OnUpdate()
    {
        time = Math.Min(time + Time.Delta, duration);
        SpinTo(Pitch * (selectIndex + reelSpeed * Children.Count) * Ease.OutQuad.Evaluate(time / duration));
    }
}
