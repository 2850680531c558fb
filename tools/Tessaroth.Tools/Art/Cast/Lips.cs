namespace Tessaroth.Tools.Art.Cast;

/// <summary>The shape of a mouth.</summary>
enum Lips { Smile, Smirk, Frown, Feline, Laugh, Fangs, Grit, Round }
