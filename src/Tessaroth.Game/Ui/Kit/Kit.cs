namespace Tessaroth.Game.Ui;

/// <summary>The pieces that screens are laid out from. A string parameter called key is a key of the string table.</summary>
public static partial class Kit
{
    /// <summary>A dialog's frame, as tall as its body unless made <c>Tall</c>. Give it to <see cref="BaseUI.AsPopup"/>.</summary>
    public static PopupFrame Popup([TextKey] string? titleKey, params ReadOnlySpan<Node> body) => new(titleKey, body);

    /// <summary>A whole screen with a title and a back button. Give it to <see cref="BaseUI.AsPage"/>.</summary>
    public static PageFrame Page([TextKey] string? titleKey, params ReadOnlySpan<Node> body) => new(titleKey, body);

    public static Row Row(params ReadOnlySpan<Node> children) => new Row(children).Spaced(Theme.Gap);

    public static Column Column(params ReadOnlySpan<Node> children) => new Column(children).Spaced(Theme.Gap);

    /// <summary>Lines of text close together, from the left: a name over its caption.</summary>
    public static Column Lines(params ReadOnlySpan<Node> children) => new Column(children).Aligned(Align.Start).Justified(Align.Center);

    public static Grid Grid(int columns, params ReadOnlySpan<Node> children) => new Grid(columns, children).Spaced(Theme.Gap);

    /// <summary>A raised plate around a column.</summary>
    public static Column Panel(params ReadOnlySpan<Node> children) => Column(children).Styled(Theme.Panel).Padded(30);

    /// <summary>A dark hollow around a column.</summary>
    public static Column Well(params ReadOnlySpan<Node> children) => Column(children).Styled(Theme.Well).Padded(30);

    /// <summary>The text of a dialog in its well, which gives way if the dialog runs out of room.</summary>
    public static Column Message(Label text) => Well(text.Grow()).Padded(50).AtLeast(height: 320).Grow();

    public static ListRow ListRow(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>A row with a setting's name on the left and its controls on the right.</summary>
    public static ListRow Field([TextKey] string key, params ReadOnlySpan<Node> controls) => ListRow(Heading(key).Left().Grow()).Holding(controls);

    /// <summary>A scrolling list in a well, which takes the room that is left. Add rows to its <c>Content</c>.</summary>
    /// <param name="emptyKey">What it says while it has no rows.</param>
    /// <param name="content">A grid, or a column that has rows already.</param>
    public static ScrollList List([TextKey] string? emptyKey = null, Node? content = null) =>
        Scroll(content ?? Column(), emptyKey).Styled(Theme.Well).Padded(Theme.Gap).Clipped(Theme.Radius);

    /// <summary>Scrolls anything, with no well behind it.</summary>
    public static ScrollList Scroll(Node content, [TextKey] string? emptyKey = null) => new ScrollList(content, emptyKey).Grow();

    /// <summary>A heading between two rules, with anything else (an info button, a countdown) after it.</summary>
    public static Row Section([TextKey] string? key, params ReadOnlySpan<Node> trailing) =>
        Row(Divider().Grow(), Heading(key).Colored(Theme.Gold).Named("text"))
            .Holding(trailing).Holding(Divider().Grow()).AtLeast(height: 90);

    public static Panel Divider() => new Panel(new Box(Theme.Faint.WithAlpha(0.45f)) { Radius = 3 }).Tall(6);

    /// <summary>Takes up what a row or column has left.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>What an empty list shows.</summary>
    public static Column Empty([TextKey] string key, string icon = "search") =>
        Column(Icon(icon, 220).With(picture => picture.Alpha = 0.45f), Body(key).Colored(Theme.Muted))
            .Aligned(Align.Center).Justified(Align.Center).Padded(Theme.WideGap);
}
