namespace Tessaroth.Game.Ui;

public static partial class Kit
{
    const float FlightSeconds = 0.5f, ScatterSeconds = 0.3f, SecondsBetweenFlights = 0.05f;

    /// <param name="name">One of the pictures in <c>UI/Icon</c>, or the whole path of another.</param>
    /// <param name="size">The side of the square that it fits into.</param>
    public static Image Icon(string name, float size = Theme.IconSize) =>
        new Image(name.Contains('/') ? name : $"UI/Icon/{name}").Sized(size);

    /// <summary>A square for a picture that is set later.</summary>
    public static Image Picture(float size = Theme.IconSize) => new Image().Sized(size);

    /// <summary>An icon with a number or a time after it.</summary>
    public static IconLabel Amount(string icon) => new(Icon(icon, Theme.SmallIconSize), Heading().Font(Theme.BodySize));

    /// <summary>A number in a dark pill, with its icon over the left end.</summary>
    public static Panel Counter(string icon, Label number) =>
        new Panel(Theme.Pill, number.Right().FillWidth(), Icon(icon, 104).Pin(Anchor.Left, -30))
            .Padded(90, 0, 36, 0).Margins(left: 30).Tall(84).AtLeast(260);

    public static Image Spinner(float size = 140) => Icon("spinner", size).Holding(new KyvTween
    {
        type = KyvTween.Type.Rotate,
        endValueVector3 = new Vector3(0, 0, -360),
        ease = Ease.Linear,
        loop = Tween.Forever,
        loopType = LoopType.Restart,
    });

    /// <summary>Flies copies of a reward to its counter, over every popup. Ends when all are there.</summary>
    public static Task Fly(Sprite? sprite, Node from, Node to, int count = 8, Clip? sound = null)
    {
        var (start, end) = (from.ToWorld(Vector2.Zero), to.ToWorld(Vector2.Zero));
        var swarm = GUIManager.Current.popupBase2.Add(new Node().Backdrop());
        var flights = new Sequence(swarm);
        for (var i = 0; i < count; i++)
        {
            var piece = swarm.Add(new Image(sprite).Sized(110).At(start.X, start.Y).Scaled(0));
            var scatter = new Vector2(Random.Shared.Next(-170, 171), Random.Shared.Next(-150, 151));
            flights.Insert(i * SecondsBetweenFlights, new Sequence(swarm)
                .Append(piece.TweenPosition(start + scatter, ScatterSeconds).SetEase(Ease.OutCubic))
                .Join(piece.TweenScale(1, ScatterSeconds).SetEase(Ease.OutBack))
                .Append(piece.TweenPosition(end, FlightSeconds).SetEase(Ease.InCubic))
                .AppendCallback(() => Arrive(piece, to, sound)));
        }
        return flights.OnComplete(swarm.Destroy).Completion;
    }

    static void Arrive(Node piece, Node counter, Clip? sound)
    {
        piece.Active = false;
        counter.KillTweens(complete: true);
        counter.TweenPunch(0.15f, 0.12f);
        if (sound is { } clip)
            AudioManager.PlaySFX(clip);
    }
}
