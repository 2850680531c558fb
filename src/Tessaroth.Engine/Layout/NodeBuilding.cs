namespace Tessaroth.Engine;

/// <summary>Setters that return their node, so that a layout reads as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>For whatever has no setter of its own here.</summary>
        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }

        public T Holding(params ReadOnlySpan<Node> children)
        {
            node.AddAll(children);
            return node;
        }

        public T Named([NodeName] string name) => Done(node, node.Name = name);

        public T Hidden() => Done(node, node.Active = false);

        public T Colored(Color color) => Done(node, node.Color = color);

        public T Scaled(float scale) => Done(node, node.Scale = scale);

        public T Rotated(float degrees) => Done(node, node.Rotation = degrees);

        /// <summary>Stops the pointer here.</summary>
        public T Blocking() => Done(node, node.BlocksPointer = true);

        public T Clipped(float radius = 0) => Done(node, (node.ClipsChildren, node.ClipRadius) = (true, radius));

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => Done(node, node.FixedWidth = width);

        public T Tall(float height) => Done(node, node.FixedHeight = height);

        public T AtLeast(float width = 0, float height = 0) => Done(node, node.MinSize = new Vector2(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            Done(node, node.MaxSize = new Vector2(width, height));

        /// <summary>Takes what the row or column has left over.</summary>
        public T Grow(float weight = 1) => Done(node, node.GrowWeight = weight);

        public T FillWidth() => Done(node, node.StretchesX = true);

        public T FillHeight() => Done(node, node.StretchesY = true);

        /// <summary>Takes the parent's whole inner area, and still counts as its content.</summary>
        public T Fill() => node.FillWidth().FillHeight();

        /// <summary>Covers the whole parent without counting as its content.</summary>
        public T Backdrop() => Done(node.Fill(), node.Floats = true);

        /// <summary>Floats at this distance from the parent's centre.</summary>
        public T At(float x, float y) => Done(node, (node.Floats, node.Position) = (true, new Vector2(x, y)));

        /// <summary>Floats with this edge or corner on the same one of the parent, moved by x and y.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor).At(x, y);

        /// <summary>Keeps to this edge or corner of a parent that is no row or column, and still counts as its content.</summary>
        public T Anchored(Vector2 anchor) => Done(node, node.AnchorPoint = node.Pivot = anchor);

        public T Pivoted(Vector2 pivot) => Done(node, node.Pivot = pivot);

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float horizontal, float vertical) => node.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) => Done(node, node.Padding = new Insets(left, top, right, bottom));

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            Done(node, node.Margin = new Insets(left, top, right, bottom));
    }

    public static T Styled<T>(this T panel, Box? style) where T : Panel => Done(panel, panel.Style = style);

    public static T Spaced<T>(this T group, float spacing) where T : LayoutGroup => Done(group, group.Spacing = spacing);

    public static T Aligned<T>(this T group, Align across) where T : LayoutGroup => Done(group, group.CrossAlign = across);

    public static T Justified<T>(this T group, Align along) where T : LayoutGroup => Done(group, group.Justify = along);

    // Lets a setter be one expression: the assignment is the second argument.
    static T Done<T, TValue>(T node, TValue _) => node;
}
