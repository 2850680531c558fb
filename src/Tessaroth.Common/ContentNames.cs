namespace Tessaroth;

// Marks for the content lint ("lint" in the tools). It follows each marked parameter to the texts that callers hand to it, and
// checks them against the content. A method that hands its own parameter on to a marked one carries the mark too: the lint
// says so where one is missing, so the marks stay complete.

/// <summary>The argument is a key of a string table, which must exist in every language.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class TextKeyAttribute : Attribute;

/// <summary>The argument names the string table that the same call's [TextKey] is looked up in; the base table otherwise.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class TextTableAttribute : Attribute;

/// <summary>The argument is a name that the code gives a node, which searches then find it by.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NodeNameAttribute : Attribute;

/// <summary>The argument is a node's name, or a path of names split by '/', that the code looks for; some node must be given each.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NodePathAttribute : Attribute;

/// <summary>The argument is a field of the game data that a reader asks for; a field of the data that no reader asks for is a mistake.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class DataFieldAttribute : Attribute;

/// <summary>A tutorial step of this type looks for the node that its key names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyNamesNodeAttribute : Attribute;
