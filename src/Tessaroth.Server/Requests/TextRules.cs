namespace Tessaroth.Server;

/// <summary>What players may type. Lengths count UTF-16 code units, as the game's text fields do.</summary>
static class TextRules
{
    public static bool IsName(string text, int minLength, int maxLength) =>
        text.Length >= minLength && text.Length <= maxLength && text == text.Trim() && !text.Any(char.IsControl);

    public static bool IsProse(string text, int maxLength) =>
        text.Length <= maxLength && !text.Any(letter => char.IsControl(letter) && !char.IsWhiteSpace(letter));

    public static bool IsPlayerName(string text) => IsName(
        text,
        (int)QarnProto.TypesPlayer.Types.Constants.MinPlayerNameLength,
        (int)QarnProto.TypesPlayer.Types.Constants.MaxPlayerNameLength);
}
