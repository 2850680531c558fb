namespace Tessaroth.Game.App;

public sealed partial class hiddenCmd
{
    const int FileLength = 256;
    const int QAServerAt = 0, BypassAt = 1, EnabledAt = 2;

    static readonly bool[] flags = new bool[3];

    /// <summary>Play on the QA server.</summary>
    public static bool bQAServer { get => flags[QAServerAt]; set => SetFlag(QAServerAt, value); }

    /// <summary>Let taps on the title through while the server is closed.</summary>
    public static bool bBypass { get => flags[BypassAt]; set => SetFlag(BypassAt, value); }

    /// <summary>The popup has been opened before, so any hidden button opens it.</summary>
    public static bool bEnabled { get => flags[EnabledAt]; set => SetFlag(EnabledAt, value); }

    static string FilePath => Device.DataPath + "/cmd2.dat";

    /// <summary>A flag that the file is too short to hold is false.</summary>
    public static void LoadFromFile()
    {
        if (!File.Exists(FilePath))
            return;

        var bytes = File.ReadAllBytes(FilePath);
        for (var i = 0; i < flags.Length; i++)
            flags[i] = bytes.ElementAtOrDefault(i) != 0;
    }

    public static void SaveToFile()
    {
        var bytes = new byte[FileLength];
        for (var i = 0; i < flags.Length; i++)
            bytes[i] = flags[i] ? (byte)1 : (byte)0;
        AtomicFile.WriteAllBytes(FilePath, bytes);
    }

    static void SetFlag(int index, bool value)
    {
        flags[index] = value;
        SaveToFile();
    }
}
