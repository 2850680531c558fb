using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaroth.Engine;

public partial class Node
{
    static readonly ConcurrentDictionary<Type, Overrides> overridesByType = new();

    // Most nodes only hold and place others: the frame neither updates them nor takes note of what they draw themselves.
    readonly Overrides overrides;

    // How many nodes from this one down update themselves, so that a frame's update passes over the subtrees that hold none, as
    // most of a crowded battle's are: a figure's markers, a tile's pictures.
    int updaters;

    // How many opaque nodes there are from this one down, so that the search for a cover passes over the subtrees that hold none.
    int opaques;

    [Flags]
    enum Overrides
    {
        None = 0,
        Draw = 1,
        Update = 2,
    }

    bool DrawsItself => (overrides & Overrides.Draw) != 0;

    bool UpdatesItself => (overrides & Overrides.Update) != 0;

    static Overrides OverridesOf(Type type) => overridesByType.GetOrAdd(type, static type =>
        (IsOverridden(type, nameof(OnDraw), typeof(Painter)) ? Overrides.Draw : Overrides.None)
        | (IsOverridden(type, nameof(OnUpdate)) ? Overrides.Update : Overrides.None));

    static bool IsOverridden(Type type, string name, params Type[] parameters) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Node);
}
