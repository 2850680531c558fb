using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>
/// Shows rectangles of the back buffer in the window and leaves the back buffer as it was, so that it goes on holding the last
/// frame: a frame that changed in a few places costs those places, not a swap of the whole window. To be had where the window's
/// OpenGL comes through GLX on X11 and the driver offers GLX_MESA_copy_sub_buffer.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display, drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Must be called with the window's context current.</summary>
    /// <returns>Null where the window does not draw through GLX or its driver cannot copy part of the back buffer.</returns>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || xWindow == 0)
            return null;

        // Under EGL, or another window system, these names find nothing, or nothing that draws into this window.
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var queryExtensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay == null || currentDrawable == null || queryExtensions == null || copy == null
            || currentDisplay() != display || currentDrawable() != xWindow)
            return null;

        var extensions = Marshal.PtrToStringUTF8((nint)queryExtensions(display, screen)) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new SubBufferCopy(display, xWindow, copy) : null;
    }

    /// <summary>Copies these places of the back buffer, flushed already, to the window.</summary>
    /// <param name="places">In pixels, from the window's top left corner.</param>
    /// <param name="height">The window's height in pixels.</param>
    public void Show(IReadOnlyList<SKRectI> places, int height)
    {
        // OpenGL counts rows from the bottom.
        foreach (var place in places)
            copy(display, drawable, place.Left, height - place.Bottom, place.Width, place.Height);
    }
}
