using System.Runtime.InteropServices;

namespace Tessaroth.Desktop;

/// <summary>
/// Counts the renderer's OpenGL draw calls, texture binds and program switches, by handing it entries that count and then call
/// the driver's own. Only the core names are counted, which is what the renderer takes where the driver has OpenGL 3.1 or later.
/// </summary>
public static unsafe class GlCalls
{
    static delegate* unmanaged<uint, int, int, void> drawArrays;
    static delegate* unmanaged<uint, int, uint, nint, void> drawElements;
    static delegate* unmanaged<uint, uint, uint, int, uint, nint, void> drawRangeElements;
    static delegate* unmanaged<uint, int, int, int, void> drawArraysInstanced;
    static delegate* unmanaged<uint, int, uint, nint, int, void> drawElementsInstanced;
    static delegate* unmanaged<uint, int, int, int, uint, void> drawArraysInstancedBaseInstance;
    static delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> drawElementsInstancedBaseVertexBaseInstance;
    static delegate* unmanaged<uint, nint, void> drawArraysIndirect;
    static delegate* unmanaged<uint, uint, nint, void> drawElementsIndirect;
    static delegate* unmanaged<uint, nint, int, int, void> multiDrawArraysIndirect;
    static delegate* unmanaged<uint, uint, nint, int, int, void> multiDrawElementsIndirect;
    static delegate* unmanaged<uint, uint, void> bindTexture;
    static delegate* unmanaged<uint, void> useProgram;

    /// <summary>Draw calls so far, of every kind; a multiple draw counts once.</summary>
    public static long Draws { get; private set; }

    public static long TextureBinds { get; private set; }

    public static long ProgramSwitches { get; private set; }

    /// <summary>Whether the windows opened from now on count their calls.</summary>
    public static bool IsCounting { get; set; }

    /// <summary>The entry to hand the renderer for an OpenGL function: a counting one for those counted, else the driver's own.</summary>
    internal static nint Entry(string name, nint driver)
    {
        if (driver == 0)
            return 0;
        switch (name)
        {
            case "glDrawArrays":
                drawArrays = (delegate* unmanaged<uint, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements;
            case "glDrawRangeElements":
                drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements;
            case "glDrawArraysInstanced":
                drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                drawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;
            case "glDrawArraysInstancedBaseInstance":
                drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawArraysIndirect":
                drawArraysIndirect = (delegate* unmanaged<uint, nint, void>)driver;
                return (nint)(delegate* unmanaged<uint, nint, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                drawElementsIndirect = (delegate* unmanaged<uint, uint, nint, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, nint, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                multiDrawArraysIndirect = (delegate* unmanaged<uint, nint, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, nint, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiDrawElementsIndirect;
            case "glBindTexture":
                bindTexture = (delegate* unmanaged<uint, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture;
            case "glUseProgram":
                useProgram = (delegate* unmanaged<uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, void>)&UseProgram;
            default:
                return driver;
        }
    }

    [UnmanagedCallersOnly]
    static void DrawArrays(uint mode, int first, int count)
    {
        Draws++;
        drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        Draws++;
        drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        Draws++;
        drawRangeElements(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        Draws++;
        drawArraysInstanced(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        Draws++;
        drawElementsInstanced(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Draws++;
        drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        Draws++;
        drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysIndirect(uint mode, nint indirect)
    {
        Draws++;
        drawArraysIndirect(mode, indirect);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsIndirect(uint mode, uint type, nint indirect)
    {
        Draws++;
        drawElementsIndirect(mode, type, indirect);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawArraysIndirect(uint mode, nint indirect, int count, int stride)
    {
        Draws++;
        multiDrawArraysIndirect(mode, indirect, count, stride);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawElementsIndirect(uint mode, uint type, nint indirect, int count, int stride)
    {
        Draws++;
        multiDrawElementsIndirect(mode, type, indirect, count, stride);
    }

    [UnmanagedCallersOnly]
    static void BindTexture(uint target, uint texture)
    {
        TextureBinds++;
        bindTexture(target, texture);
    }

    [UnmanagedCallersOnly]
    static void UseProgram(uint program)
    {
        ProgramSwitches++;
        useProgram(program);
    }
}
