namespace Tessaroth;

// Marks for the content lint ("lint" in the tools). It follows each marked parameter to the texts that callers hand to it, and
// checks them against the content. A method that hands its own parameter on to a marked one carries the mark too: the lint
// says so where one is missing, so the marks stay complete.

/// <summary>A mark on a parameter whose arguments the lint checks against the content.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class ContentMarkAttribute : Attribute;

/// <summary>The argument is a key of a string table, which must exist in every language.</summary>
public sealed class TextKeyAttribute : ContentMarkAttribute;

/// <summary>The argument names the string table that the same call's [TextKey] is looked up in; the base table otherwise.</summary>
public sealed class TextTableAttribute : ContentMarkAttribute;

/// <summary>The argument is a name that the code gives a node, which searches then find it by.</summary>
public sealed class NodeNameAttribute : ContentMarkAttribute;

/// <summary>The argument is a node's name, or a path of names split by '/', that the code looks for; some node must be given each.</summary>
public sealed class NodePathAttribute : ContentMarkAttribute;

/// <summary>The argument is a field of the game data that a reader asks for; a field of the data that no reader asks for is a mistake.</summary>
public sealed class DataFieldAttribute : ContentMarkAttribute;

/// <summary>A tutorial step of this type looks for the node that its key names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyNamesNodeAttribute : Attribute;
