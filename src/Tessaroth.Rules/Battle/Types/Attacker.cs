namespace Tessaroth.Rules.Battle;

/// <summary>The code that names the card behind a hit: its board's index and its place in the deck, in one integer.</summary>
public static class Attacker
{
    public static int Code(int boardIndex, int cardPos) => (boardIndex << 16) + cardPos;

    public static int BoardIndex(int code) => code >> 16;

    public static int CardPos(int code) => code & 0xFFFF;
}
