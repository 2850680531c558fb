namespace Tessaroth.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Large enough to cover the node, keeping its shape. Clip the parent to cut off the rest.</summary>
    Cover,
    Stretch,

    /// <summary>Stretched but for its <see cref="Image.SliceBorder"/>.</summary>
    Slice,
}
