namespace Tessaroth.Game.Data;

/// <summary>A cached file, parsed and as it was read.</summary>
public sealed record ReadLocalFileResult<T>(T jsonObj, string jsonText);
