namespace Tessaroth.Net;

/// <summary>The outcomes that the server puts in a <c>resultCode</c>: a category in the upper 16 bits, a code in the lower.</summary>
public static partial class ResultCodeGenerated
{
    const int CategoryShift = 16;
}
