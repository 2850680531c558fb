using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// Draws triangles straight from arrays that are kept from frame to frame. The library's own call wraps each set of vertices in a
/// new object, which a batch in every frame cannot afford.
/// </summary>
static unsafe partial class NativeVertices
{
    const string Library = "libSkiaSharp";
    const int Triangles = 0;

    public static void Draw(
        SKCanvas canvas, ReadOnlySpan<SKPoint> places, ReadOnlySpan<SKPoint> sources, ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> corners, SKBlendMode mode, SKPaint paint)
    {
        nint vertices;
        fixed (SKPoint* placed = places)
        fixed (SKPoint* sampled = sources)
        fixed (SKColor* tinted = colors)
        fixed (ushort* indices = corners)
            vertices = MakeCopy(Triangles, places.Length, placed, sampled, (uint*)tinted, corners.Length, indices);
        try
        {
            DrawVertices(canvas.Handle, vertices, mode, paint.Handle);
        }
        finally
        {
            Unref(vertices);
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeCopy(int mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void Unref(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
}
