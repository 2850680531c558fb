using System.Runtime.InteropServices;

namespace Tessaroth.Desktop;

/// <summary>
/// Counts the renderer's OpenGL draw calls, texture binds and program switches, by handing it entries that count and then call
/// the driver's own. Only the core names are counted, which is what the renderer takes where the driver has OpenGL 3.1 or later.
/// </summary>
public static unsafe class GlCalls
{
    // The driver's own entry for each counted name, and the counting one handed to the renderer in its place.
    static readonly Dictionary<string, (int Slot, nint Counting)> entries = new()
    {
        ["glDrawArrays"] = (0, (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays),
        ["glDrawElements"] = (1, (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements),
        ["glDrawRangeElements"] = (2, (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements),
        ["glDrawArraysInstanced"] = (3, (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced),
        ["glDrawElementsInstanced"] = (4, (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced),
        ["glDrawArraysInstancedBaseInstance"] = (5, (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance),
        ["glDrawElementsInstancedBaseVertexBaseInstance"] =
            (6, (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance),
        ["glDrawArraysIndirect"] = (7, (nint)(delegate* unmanaged<uint, nint, void>)&DrawArraysIndirect),
        ["glDrawElementsIndirect"] = (8, (nint)(delegate* unmanaged<uint, uint, nint, void>)&DrawElementsIndirect),
        ["glMultiDrawArraysIndirect"] = (9, (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiDrawArraysIndirect),
        ["glMultiDrawElementsIndirect"] = (10, (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiDrawElementsIndirect),
        ["glBindTexture"] = (BindTextureSlot, (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture),
        ["glUseProgram"] = (UseProgramSlot, (nint)(delegate* unmanaged<uint, void>)&UseProgram),
    };

    const int BindTextureSlot = 11, UseProgramSlot = 12;

    static readonly nint[] drivers = new nint[UseProgramSlot + 1];

    /// <summary>Draw calls so far, of every kind; a multiple draw counts once.</summary>
    public static long Draws { get; private set; }

    public static long TextureBinds { get; private set; }

    public static long ProgramSwitches { get; private set; }

    /// <summary>Whether the windows opened from now on count their calls.</summary>
    public static bool IsCounting { get; set; }

    /// <summary>The entry to hand the renderer for an OpenGL function: a counting one for those counted, else the driver's own.</summary>
    internal static nint Entry(string name, nint driver)
    {
        if (driver == 0 || !entries.TryGetValue(name, out var entry))
            return driver;
        drivers[entry.Slot] = driver;
        return entry.Counting;
    }

    // Counts a call of the entry in the slot and gives the driver's own to call; each entry below only says its signature.
    static nint Counted(int slot)
    {
        _ = slot switch
        {
            BindTextureSlot => ++TextureBinds,
            UseProgramSlot => ++ProgramSwitches,
            _ => ++Draws,
        };
        return drivers[slot];
    }

    [UnmanagedCallersOnly]
    static void DrawArrays(uint mode, int first, int count) =>
        ((delegate* unmanaged<uint, int, int, void>)Counted(0))(mode, first, count);

    [UnmanagedCallersOnly]
    static void DrawElements(uint mode, int count, uint type, nint indices) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)Counted(1))(mode, count, type, indices);

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices) =>
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Counted(2))(mode, start, end, count, type, indices);

    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint mode, int first, int count, int instances) =>
        ((delegate* unmanaged<uint, int, int, int, void>)Counted(3))(mode, first, count, instances);

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)Counted(4))(mode, count, type, indices, instances);

    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance) =>
        ((delegate* unmanaged<uint, int, int, int, uint, void>)Counted(5))(mode, first, count, instances, baseInstance);

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)Counted(6))(mode, count, type, indices, instances, baseVertex, baseInstance);

    [UnmanagedCallersOnly]
    static void DrawArraysIndirect(uint mode, nint indirect) => ((delegate* unmanaged<uint, nint, void>)Counted(7))(mode, indirect);

    [UnmanagedCallersOnly]
    static void DrawElementsIndirect(uint mode, uint type, nint indirect) =>
        ((delegate* unmanaged<uint, uint, nint, void>)Counted(8))(mode, type, indirect);

    [UnmanagedCallersOnly]
    static void MultiDrawArraysIndirect(uint mode, nint indirect, int count, int stride) =>
        ((delegate* unmanaged<uint, nint, int, int, void>)Counted(9))(mode, indirect, count, stride);

    [UnmanagedCallersOnly]
    static void MultiDrawElementsIndirect(uint mode, uint type, nint indirect, int count, int stride) =>
        ((delegate* unmanaged<uint, uint, nint, int, int, void>)Counted(10))(mode, type, indirect, count, stride);

    [UnmanagedCallersOnly]
    static void BindTexture(uint target, uint texture) => ((delegate* unmanaged<uint, uint, void>)Counted(BindTextureSlot))(target, texture);

    [UnmanagedCallersOnly]
    static void UseProgram(uint program) => ((delegate* unmanaged<uint, void>)Counted(UseProgramSlot))(program);
}
